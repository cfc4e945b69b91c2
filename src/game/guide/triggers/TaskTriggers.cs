using System.Globalization;

namespace Lunetra.Game;

/// <summary>Reports as it starts and whenever a task changes. The game has no tasks, so it is never ready.</summary>
public sealed class TaskCompleteTrigger : AbstractEventTrigger
{
    public override bool isReady => false;

    protected override int eventID => (int)EventID.TaskStateChanged;

    public override void SetParam(object?[]? param) { }

    public override void Start(Action<bool, ITrigger>? l)
    {
        base.Start(l);
        OnEventListener(eventID);
    }
}

/// <summary>Reports whenever a task is added. Parameter: a task's id. The game has no tasks, so it is never ready.</summary>
public sealed class TaskStartTrigger : AbstractEventTrigger
{
    private int m_NeedTaskId;

    public int needTaskId => m_NeedTaskId;

    public override bool isReady => false;

    protected override int eventID => (int)EventID.OnTaskAdd;

    public override void SetParam(object?[]? param) =>
        m_NeedTaskId = int.Parse(GuideParams.At<string>(param, 0)!, CultureInfo.InvariantCulture);
}
