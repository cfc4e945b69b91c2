/*
 * Looks up a scroll view at creation if none is authored, then each frame holds both coordinates
 * of its position between 0 and 1.
 */
namespace Orlix;

/// <summary>Cuts a scroll view's overshoot off at once.</summary>
public class ScrollRectProtect : Component
{
    [Authored] private ScrollView? m_Rect;

    protected override void OnCreated() => m_Rect ??= Find<ScrollView>();

    protected override void OnFrame()
    {
        if (!m_Rect.Exists())
        {
            return;
        }

        var within = Vector2.Clamp(m_Rect.Position, Vector2.Zero, Vector2.One);
        // A position of (1.2, 0.5) is set to (1, 0.5), while one already in range is not written.
        if (within != m_Rect.Position)
        {
            m_Rect.Position = within;
        }
    }
}
