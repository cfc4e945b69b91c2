namespace Orlix;

/// <summary>Reports a tap whose press and release both fall on nothing that belongs to its white list of objects.</summary>
public class TipsBehaviour : Component
{
    private static readonly List<PointerHit> m_Result = [];

    [Authored] private List<Raycaster> m_GraphicRayCasterList = [];
    [Authored] private List<Transform> m_WhiteObjectList = [];
    private bool m_HasDown;

    /// <summary>From now on a tap on <paramref name="obj"/> or its descendants is not a tap on empty area.</summary>
    /// <param name="findRaycaster">Needed when the object is drawn by a canvas outside this component's tree.</param>
    public void AddWhiteObject(Transform? obj, bool findRaycaster)
    {
        AddOnce(m_WhiteObjectList, obj);
        if (findRaycaster)
        {
            AddOnce(m_GraphicRayCasterList, obj?.FindInParents<Raycaster>());
        }
    }

    protected override void OnCreated()
    {
        foreach (var raycaster in FindAllInChildren<Raycaster>())
        {
            AddOnce(m_GraphicRayCasterList, raycaster);
        }

        AddWhiteObject(Transform, findRaycaster: false);
    }

    protected override void OnFrame()
    {
        if (m_GraphicRayCasterList.Count == 0)
        {
            return;
        }

        if (Input.WasPointerPressed)
        {
            m_HasDown = IsOverEmptyArea();
        }

        if (m_HasDown && Input.WasPointerReleased)
        {
            m_HasDown = false;
            if (IsOverEmptyArea())
            {
                OnClickEmptyArea();
            }
        }
    }

    protected virtual void OnClickEmptyArea() { }

    private static void AddOnce<T>(List<T> list, T? item) where T : Component
    {
        if (item.Exists() && !list.Contains(item))
        {
            list.Add(item);
        }
    }

    private bool IsOverEmptyArea()
    {
        m_WhiteObjectList.RemoveAll(static white => !white.Exists());
        foreach (var raycaster in m_GraphicRayCasterList)
        {
            raycaster.OrNull()?.Cast(Input.PointerPosition, m_Result);
        }

        var isOverWhite = m_Result.Exists(hit => m_WhiteObjectList.Exists(hit.Target.Transform.IsWithin));
        m_Result.Clear();
        return !isOverWhite;
    }
}
