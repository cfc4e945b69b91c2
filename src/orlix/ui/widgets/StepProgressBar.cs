namespace Orlix;

/// <summary>A stepped progress bar whose images have equal shares.</summary>
public class StepProgressBar : AbstractStepProgressBar
{
    protected override void OnCreated()
    {
        TakeChildImagesIfNone();
        UpdateImages();
    }

    protected override void UpdateImages()
    {
        for (var i = 0; i < m_TargetImages?.Length; i++)
        {
            Fill(m_TargetImages[i], (float)i / m_TargetImages.Length, 1f / m_TargetImages.Length);
        }
    }
}
