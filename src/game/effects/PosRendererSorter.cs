namespace Lunetra.Game;

/// <summary>Orders an object's renderers by its height, so that lower objects are drawn over higher ones.</summary>
public sealed class PosRendererSorter : Component
{
    private const float OrdersPerUnit = 100;

    /// <summary>When empty, every renderer of the object and its children.</summary>
    [Authored] private List<Renderer> m_Renders = [];
    [Authored] private int m_SortOrderBase = -3000;

    /// <summary>The height of the point that is compared, above the object's origin.</summary>
    [Authored] private float m_OffsetY = 0;

    /// <summary>For things that never move: sorts once, then removes this component.</summary>
    [Authored] private bool m_RunOnce = false;
    [Authored] private float m_DeltaCheckTime = 0.1f;

    private float m_Timer;

    public void Init()
    {
        CollectRenderers();
        CheckSortingOrder();
    }

    public void CheckSortingOrder()
    {
        var order = (int)(m_SortOrderBase - OrdersPerUnit * Transform.Position.Y - OrdersPerUnit * m_OffsetY);
        foreach (var renderer in m_Renders)
        {
            if (renderer is not Particles)
            {
                renderer.Order = order;
            }
        }
    }

    protected override void OnCreated() => CollectRenderers();

    protected override void OnLateFrame()
    {
        m_Timer -= Clock.DeltaTime;
        if (m_Timer < 0)
        {
            m_Timer = m_DeltaCheckTime;
            CheckSortingOrder();
        }

        if (m_RunOnce)
        {
            Destroy();
        }
    }

    private void CollectRenderers()
    {
        if (m_Renders.Count == 0)
        {
            SceneObject.CollectInChildren(m_Renders);
        }
    }
}
