namespace Orlix;

/// <summary>Finds a node of an open panel. Parameters: the panel's short name, and the node's path in it.</summary>
public class UINodeFinder : IUINodeFinder, IRuntimeParam
{
    private string? m_TargetPanel;
    private string? m_TargetUINode;
    private Transform? m_Result;

    /// <summary>The node must be switched on itself; its parents need not be. The empty path is the panel.</summary>
    public static RectTransform? FindTransformInPanel(string? panelName, string? nodePath)
    {
        var panel = UIDataTable.Get(panelName ?? "") is { } data ? UIMgr.S.FindPanel(data.uiID) : null;
        var node = panel?.Transform.FindChild(nodePath) as RectTransform;
        return string.IsNullOrEmpty(nodePath) || node is { SceneObject.ActiveSelf: true } ? node : null;
    }

    public Transform? FindNode(bool search)
    {
        m_Result = FindTransformInPanel(m_TargetPanel, m_TargetUINode);
        return m_Result;
    }

    public void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("UINodeFinder Init With Invalid Param.");
            return;
        }

        m_TargetPanel = GuideParams.At<string>(pv, 0);
        m_TargetUINode = GuideParams.At<string>(pv, 1);
    }

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
