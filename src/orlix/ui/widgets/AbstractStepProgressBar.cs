namespace Orlix;

/// <summary>A progress bar made of several filled images, which fill one after the other.</summary>
public abstract class AbstractStepProgressBar : Component
{
    [Authored] protected Image[]? m_TargetImages;
    [Authored] private float m_Progress;

    /// <summary>From 0 to 1.</summary>
    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Maths.Clamp01(value);
            UpdateImages();
        }
    }

    protected abstract void UpdateImages();

    /// <summary>A template that names no images means those of the children, in their order.</summary>
    protected void TakeChildImagesIfNone()
    {
        if (m_TargetImages is null or [])
        {
            m_TargetImages = [.. Transform.Children.ToArray().Select(child => child.Find<Image>()).OfType<Image>()];
        }
    }

    /// <summary>Fills an image that stands for a share of the progress, from <paramref name="start"/> on.</summary>
    protected void Fill(Image image, float start, float share) =>
        image.FillAmount = m_Progress > start ? Maths.Clamp01((m_Progress - start) / share) : 0;
}
