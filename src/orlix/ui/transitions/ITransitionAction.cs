namespace Orlix;

/// <summary>The animation of a panel transition. It reports the end of each step to its handler.</summary>
public interface ITransitionAction
{
    ITransitionHandler? transitionHandler { get; set; }

    /// <summary>
    /// True to open the next panel first and then run <see cref="TransitionIn"/> and <see cref="TransitionOut"/> together.
    /// </summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    /// <summary>Covers the panel that is being left.</summary>
    void TransitionIn(AbstractPanel? panel);

    /// <summary>Uncovers the next panel.</summary>
    void TransitionOut(AbstractPanel? panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}
