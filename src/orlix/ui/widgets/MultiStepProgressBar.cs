namespace Orlix;

/// <summary>A stepped progress bar in which each image has a share of its own.</summary>
public class MultiStepProgressBar : AbstractStepProgressBar
{
    /// <summary>Whether the shares are taken from the widths of the images.</summary>
    [Authored] private bool m_AutoBiild = false;
    [Authored] private float[]? m_Precents;

    public Image[]? targetImages
    {
        get => m_TargetImages;
        set => m_TargetImages = value;
    }

    /// <summary>Each image's share of the whole. An image without one is left alone.</summary>
    public float[]? precents
    {
        get => m_Precents;
        set => m_Precents = value;
    }

    protected override void OnCreated()
    {
        if (m_AutoBiild)
        {
            TakeChildImagesIfNone();
            m_Precents = [.. m_TargetImages!.Select(image => image.RectTransform.Size.X / RectTransform.Size.X)];
        }

        UpdateImages();
    }

    protected override void UpdateImages()
    {
        var start = 0f;
        for (var i = 0; i < m_TargetImages?.Length && i < m_Precents?.Length; i++)
        {
            Fill(m_TargetImages[i], start, m_Precents[i]);
            start += m_Precents[i];
        }
    }
}
