namespace Lunetra.Game;

/// <summary>Finishes the step at the first touch, anywhere on the screen.</summary>
public sealed class ScreenTouchCommand : AbstractGuideCommand
{
    protected override void OnStart() => Gestures.TouchStarted += OnTouchStart;

    protected override void OnFinish(bool forceClean) => Gestures.TouchStarted -= OnTouchStart;

    private void OnTouchStart(Gesture gesture) => FinishStep();
}
