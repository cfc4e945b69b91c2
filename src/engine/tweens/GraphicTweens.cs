namespace Engine;

/// <summary>Tweens of what is drawn. Each is bound to the component that it changes.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic target, float end, float duration) =>
        Tweens.Value(() => target.Color.A, alpha => target.Color = target.Color with { A = alpha }, end, duration).BoundTo(target);

    /// <summary>Zooms an orthographic camera.</summary>
    public static Tween TweenSize(this Camera target, float end, float duration) =>
        Tweens.Value(() => target.OrthographicSize, size => target.OrthographicSize = size, end, duration).BoundTo(target);
}
