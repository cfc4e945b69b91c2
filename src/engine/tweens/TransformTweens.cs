namespace Engine;

/// <summary>Tweens that move, scale and turn a transform. Each is bound to it; angles are Euler angles in degrees.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 end, float duration) =>
        Tweens.Value(() => target.Position, value => target.Position = value, end, duration).BoundTo(target);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, float duration) =>
        Tweens.Value(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).BoundTo(target);

    public static Tween TweenLocalX(this Transform target, float end, float duration) =>
        Tweens.Value(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration)
            .BoundTo(target);

    public static Tween TweenLocalY(this Transform target, float end, float duration) =>
        Tweens.Value(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration)
            .BoundTo(target);

    public static Tween TweenScale(this Transform target, Vector3 end, float duration) =>
        Tweens.Value(() => target.LocalScale, value => target.LocalScale = value, end, duration).BoundTo(target);

    public static Tween TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    public static Tween TweenScaleX(this Transform target, float end, float duration) =>
        Tweens.Value(() => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, end, duration)
            .BoundTo(target);

    /// <summary>Turns the shortest way to the local angles <paramref name="end"/>.</summary>
    public static Tween TweenLocalRotation(this Transform target, Vector3 end, float duration)
    {
        Quaternion goal = Maths.Rotation(end);
        return target.TweenRotation((start, t) => t == 1 ? goal : Quaternion.Slerp(start, goal, t), duration);
    }

    /// <summary>Adds <paramref name="angles"/> about the transform's own axes; they may exceed a full turn.</summary>
    public static Tween TweenTurn(this Transform target, Vector3 angles, float duration) =>
        target.TweenRotation((start, t) => start * Maths.Rotation(angles * t), duration);

    /// <summary>Swings out by <paramref name="angles"/>, then to and fro ever more weakly, and ends where it began.</summary>
    /// <param name="vibrations">The number of swings, those to the far side included.</param>
    /// <param name="elasticity">How far the swings to the far side go: 0 not at all, 1 in full.</param>
    public static Tween TweenRotationPunch(this Transform target, Vector3 angles, float duration, int vibrations, float elasticity)
    {
        int swings = Math.Max(vibrations, 1);
        return target.TweenRotation((start, t) => t >= 1 ? start : start * Maths.Rotation(angles * Reach(t)), duration);

        float Reach(float t)
        {
            float wave = MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            return wave < 0 ? wave * elasticity : wave;
        }
    }

    /// <summary>Hops to the world position <paramref name="end"/> in arcs that are <paramref name="height"/> units high.</summary>
    public static Tween TweenJump(this Transform target, Vector3 end, float height, int jumps, float duration)
    {
        return Tweens.Curve(() => target.Position, value => target.Position = value, PositionAt, duration).BoundTo(target);

        Vector3 PositionAt(Vector3 start, float t)
        {
            float hop = t * Math.Max(jumps, 1) % 1;
            return t == 1 ? end : Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }
    }

    private static Tween TweenRotation(this Transform target, Func<Quaternion, float, Quaternion> valueAt, float duration) =>
        Tweens.Curve(() => target.LocalRotation, value => target.LocalRotation = value, valueAt, duration).BoundTo(target);
}
