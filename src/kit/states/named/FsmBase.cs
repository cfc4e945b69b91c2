namespace Dovemark.Game;

/// <summary>A named machine as <see cref="FsmMgr"/> sees it, whatever its owner's type.</summary>
public abstract class FsmBase
{
    public abstract bool IsDestroyed { get; protected set; }

    public abstract void Update();

    /// <summary>Shuts the current state down, destroys all states and empties the machine.</summary>
    public abstract void DestroySelf();
}
