namespace Orlix;

/// <summary>Runs a panel transition, moving on as its <see cref="ITransitionAction"/> finishes each step.</summary>
public interface ITransitionHandler
{
    /// <summary>The panel that hosts the transition.</summary>
    AbstractPanel transitionPanel { get; }

    void OnTransitionPrepareFinish();

    void OnTransitionInFinish();

    void OnTransitionOutFinish();
}
