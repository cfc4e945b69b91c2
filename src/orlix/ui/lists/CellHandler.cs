namespace Orlix;

/// <summary>One reusable cell of a list view.</summary>
public class CellHandler
{
    internal const int Free = -1;

    private SceneObject m_HandlerObject = null!;
    private RectTransform m_Root = null!;
    private int m_DataIndex = Free;

    public CellHandler(SceneObject cell) => handlerObjcet = cell;

    /// <summary>The item that the cell shows; -1 while it is free.</summary>
    public int dataIndex
    {
        get => m_DataIndex;
        set => m_DataIndex = value;
    }

    public RectTransform root => m_Root;

    public SceneObject handlerObjcet
    {
        set => (m_HandlerObject, m_Root) = (value, value.RectTransform);
    }

    /// <summary>Puts the cell's centre at <paramref name="position"/> from the centre of the content.</summary>
    public void UpdatePosition(Vector2 position)
    {
        m_Root.AnchorMin = m_Root.AnchorMax = m_Root.Pivot = new Vector2(0.5f);
        m_Root.AnchoredPosition = position;
        m_Root.LocalScale = Vector3.One;
    }

    internal void ShowIfInUse() => m_HandlerObject.SetActive(m_DataIndex >= 0);
}
