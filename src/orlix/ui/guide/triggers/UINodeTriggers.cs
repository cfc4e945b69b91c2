namespace Orlix;

/// <summary>Ready while a node can be found. Parameter: a node finder.</summary>
public class UINodeVisibleTrigger : AbstractEventTrigger
{
    private IUINodeFinder? m_Finder;

    public override bool isReady => m_Finder?.FindNode(true) is not null;

    protected override int eventID => (int)EngineEventID.OnPanelUpdate;

    public override void SetParam(object?[]? param) => m_Finder = GuideParams.At<IUINodeFinder>(param, 0);

    public override void Start(Action<bool, ITrigger>? l)
    {
        base.Start(l);
        OnEventListener(eventID);
    }
}

/// <summary>Ready while a node cannot be found. An application that wants it registers it.</summary>
public class UINodeInvisibleTrigger : UINodeVisibleTrigger
{
    public override bool isReady => !base.isReady;
}
