namespace Lunetra.Game;

/// <summary>Becomes ready, and says so once, at the first time that an event is sent after its start.</summary>
public abstract class AbstractOneShotTrigger(EventID awaited) : AbstractEventTrigger
{
    private bool m_HasHappened;

    public override bool isReady => m_HasHappened;

    protected override int eventID => (int)awaited;

    public override void SetParam(object?[]? param) { }

    public override void Start(Action<bool, ITrigger>? l)
    {
        m_HasHappened = false;
        base.Start(l);
    }

    protected override void OnEventListener(int key, params object[] args)
    {
        if (!m_HasHappened)
        {
            m_HasHappened = true;
            base.OnEventListener(key, args);
        }
    }
}

/// <summary>Ready once the tutorial's property has been completed.</summary>
public sealed class GuidePropertyCompleteTrigger() : AbstractOneShotTrigger(EventID.OnGuidePropertyComplete);

/// <summary>Ready once the picture button has been unlocked.</summary>
public sealed class CheckBtnEnableTrigger() : AbstractOneShotTrigger(EventID.UnLockPicBtn);
