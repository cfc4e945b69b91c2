namespace Lunetra.Game;

/// <summary>Ready-made tween sequences. Each is started and returned, so that the caller can kill it.</summary>
/// <remarks>A duration is that of one step. A loop count of <see cref="Tween.Forever"/> never ends.</remarks>
public static class Anim
{
    private const float JellyStepSeconds = 0.1f;

    /// <summary>Swells and shrinks between 95% and 110% of the present scale.</summary>
    public static Sequence PlayBreathEffect(Transform transform, float duration, float delay, int loop)
    {
        var rest = transform.LocalScale;
        transform.LocalScale = rest * 0.95f;
        return Tweens.Sequence()
            .Append(transform.TweenScale(rest * 1.1f, duration).WithEase(Ease.InOutSine))
            .Append(transform.TweenScale(rest * 0.95f, duration).WithEase(Ease.InOutSine))
            .WithEase(Ease.Linear).WithLoops(loop).WithDelay(delay);
    }

    /// <summary>Wobbles to <paramref name="s"/> times the present scale and back, at a pace of its own.</summary>
    public static Sequence PlayJellyEffect(Transform transform, float s, float dur, int loop) => Tweens.Sequence()
        .Append(transform.TweenScale(transform.LocalScale * s, JellyStepSeconds))
        .Append(transform.TweenScale(transform.LocalScale, JellyStepSeconds))
        .WithEase(Ease.InOutBounce).WithLoops(loop);

    /// <summary>Pops once, and ends at scale 1.</summary>
    public static Sequence PlayShakeEffect(Transform transform, float dur) => Tweens.Sequence()
        .Append(transform.TweenScale(1.1f, dur))
        .Append(transform.TweenScale(1f, dur))
        .WithEase(Ease.OutBack);

    /// <summary>Swings to either side of the present rotation.</summary>
    public static Sequence PlayRotateEffect(Transform transform, float degree, float duration, int loop) =>
        Swing(transform, degree, transform.LocalAngles, duration).WithLoops(loop);

    /// <summary>Grows from nothing as a faint glow, which then fades. The object needs an <see cref="Image"/>.</summary>
    public static Sequence PlayLargenEffect(Transform transform, float duration) =>
        GrowAndFade(transform.Find<Image>()!, 1.3f, 0.3f, duration).WithEase(Ease.Linear);

    /// <summary>Slides to a local x again and again, each time from where it began.</summary>
    public static Sequence PlayMoveX(Transform transform, float endPos, float duration) =>
        Tweens.Sequence().Append(transform.TweenLocalX(endPos, duration)).WithEase(Ease.Linear).WithLoops(Tween.Forever);

    /// <summary>Stops whatever else tweens the transform, and slides to a local y once.</summary>
    public static Sequence PlayMoveY(Transform transform, float endPos, float duration)
    {
        transform.KillTweens();
        return Tweens.Sequence().Append(transform.TweenLocalY(endPos, duration)).WithEase(Ease.Linear);
    }

    public static Sequence PlayMoveUpDown(Transform transform, float range, float duration) =>
        PlayPingPongMoveY(transform, range, duration);

    public static Sequence PlayPingPongMoveX(Transform transform, float range, float duration) =>
        PingPong(transform.TweenLocalX, transform.LocalPosition.X, range, duration);

    public static Sequence PlayPingPongMoveY(Transform transform, float range, float duration) =>
        PingPong(transform.TweenLocalY, transform.LocalPosition.Y, range, duration);

    /// <summary>Twinkles for ever: grows from nothing to scale 1, whatever <paramref name="scale"/> says, and fades.</summary>
    public static Sequence PlayShine(Image image, float dur, float delay, float scale) =>
        GrowAndFade(image, 1, 1, dur).WithEase(Ease.InOutQuad).WithLoops(Tween.Forever).WithDelay(delay);

    /// <summary>Turns by <paramref name="degree"/> about z, to <paramref name="rest"/>, the other way, and back.</summary>
    internal static Sequence Swing(Transform transform, float degree, Vector3 rest, float duration) => Tweens.Sequence()
        .Append(transform.TweenTurn(new Vector3(0, 0, degree), duration))
        .Append(transform.TweenLocalRotation(rest, duration))
        .Append(transform.TweenTurn(new Vector3(0, 0, -degree), duration))
        .Append(transform.TweenLocalRotation(rest, duration));

    private static Sequence PingPong(Func<float, float, Tween> moveTo, float middle, float range, float duration) =>
        Tweens.Sequence()
            .Append(moveTo(middle + range, duration))
            .Append(moveTo(middle, duration))
            .Append(moveTo(middle - range, duration))
            .Append(moveTo(middle, duration))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);

    // The fade in is no step of the sequence: it starts at once, and plays once.
    private static Sequence GrowAndFade(Image image, float scale, float alpha, float duration)
    {
        image.Transform.LocalScale = Vector3.Zero;
        image.Color = new Color(1, 1, 1, 0);
        image.TweenAlpha(alpha, duration);
        return Tweens.Sequence().Append(image.Transform.TweenScale(scale, duration)).Append(image.TweenAlpha(0, duration));
    }
}
