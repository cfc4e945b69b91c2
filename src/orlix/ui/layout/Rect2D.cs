namespace Orlix;

/// <summary>An upright rectangle given by its centre and its size.</summary>
public class Rect2D
{
    private float m_X;
    private float m_Y;
    private float m_Width;
    private float m_Height;
    private float m_MinX;
    private float m_MinY;
    private float m_MaxX;
    private float m_MaxY;

    public Rect2D(float x, float y, float width, float height)
    {
        (m_X, m_Y, m_Width, m_Height) = (x, y, width, height);
        UpdateValue();
    }

    public float x { get => m_X; set => Change(ref m_X, value); }

    public float y { get => m_Y; set => Change(ref m_Y, value); }

    public float width { get => m_Width; set => Change(ref m_Width, value); }

    public float height { get => m_Height; set => Change(ref m_Height, value); }

    public float xMin => m_MinX;

    public float xMax => m_MaxX;

    public float yMin => m_MinY;

    public float yMax => m_MaxY;

    public void UpdateValue()
    {
        (m_MinX, m_MaxX) = (m_X - m_Width / 2, m_X + m_Width / 2);
        (m_MinY, m_MaxY) = (m_Y - m_Height / 2, m_Y + m_Height / 2);
    }

    /// <summary>All four edges count as inside.</summary>
    public bool IsInRect(float x, float y) => x >= m_MinX && x <= m_MaxX && y >= m_MinY && y <= m_MaxY;

    private void Change(ref float stored, float value)
    {
        stored = value;
        UpdateValue();
    }
}
