namespace Lunetra.Game;

/// <summary>Enlarges a rectangle that was designed for a 9:16 screen by as much as the screen is taller than that.</summary>
public sealed class UIContentScaler : Component
{
    private const float m_DefaultRatio = 9f / 16;

    /// <summary>Scales the child along, if there is exactly one.</summary>
    public bool scaleSubRoot = true;

    /// <summary>Keeps the width as it was designed.</summary>
    public bool lockX;

    private Vector2 m_OriginSize;
    private int m_LastHeight;

    public void ResizeUIContent()
    {
        var factor = m_DefaultRatio / ((float)Screen.Width / Screen.Height);
        RectTransform.Size = m_OriginSize * new Vector2(lockX ? 1 : factor, factor);
        if (scaleSubRoot && Transform.Children is [var child])
        {
            child.LocalScale = new Vector3(factor);
        }
    }

    protected override void OnCreated() => m_OriginSize = RectTransform.Size;

    protected override void OnFrame()
    {
        if (Screen.Height != m_LastHeight)
        {
            m_LastHeight = Screen.Height;
            ResizeUIContent();
        }
    }
}
