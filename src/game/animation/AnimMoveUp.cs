/// <summary>Lets its object drift up to a random height, at a random pace.</summary>
public sealed class AnimMoveUp : Component
{
    /// <summary>Drifts from height to height for ever, each leg beginning where the last one ended.</summary>
    public void PlayAnim() => Drift().WhenDone(PlayAnim);

    protected override void OnStarted() => Drift().WithLoops(Tween.Forever);

    private static float Between(float min, float max) => float.Lerp(min, max, Random.Shared.NextSingle());

    private Tween Drift() => Transform.TweenLocalY(Random.Shared.Next(160, 300), Between(3.5f, 5)).WithDelay(Between(0.6f, 1.2f));
}
