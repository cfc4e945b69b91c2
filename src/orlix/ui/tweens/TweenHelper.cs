namespace Orlix;

/// <summary>Ready-made tweens: typed text, a wait, a sprite pop and a pulse.</summary>
public static class TweenHelper
{
    private const float SpriteScaleDuration = 0.8f;
    private const float SpriteHoldTime = 2;

    /// <summary>Types <paramref name="content"/> into the label. Null when there is no label or nothing to type.</summary>
    public static Tween? DoText(Text? label, string? content, float secondsPerCharacter)
    {
        if (label is null || string.IsNullOrEmpty(content))
        {
            return null;
        }

        label.Value = "";
        return Tweens.Value(() => 0, Show, content.Length, content.Length * secondsPerCharacter).BoundTo(label);

        // The caller may give the tween an ease that overshoots.
        void Show(int count) => label.Value = content[..Math.Clamp(count, 0, content.Length)];
    }

    /// <summary>A tween that touches nothing: a wait to hang callbacks on.</summary>
    public static Tween DoDelay(float duration) => Tweens.Value(() => 0, (int _) => { }, 1, duration);

    /// <summary>Grows the image, holds it, shrinks it away and then hands <paramref name="win"/> to the callback.</summary>
    /// <returns>The growing tween, or null when there is no image.</returns>
    public static Tween? DoSpriteScale(Image? image, Action<bool>? callback, bool win) =>
        image?.Transform.TweenScale(1, SpriteScaleDuration).WhenDone(() =>
            image.Transform.TweenScale(0, SpriteScaleDuration).WithDelay(SpriteHoldTime).WhenDone(() => callback?.Invoke(win)));

    /// <summary>
    /// Pulses to <paramref name="targetScale"/> and back to the present scale, once per <paramref name="duration"/>.
    /// </summary>
    public static Sequence DoScale(Component component, float targetScale, float duration, int loops)
    {
        Transform transform = component.Transform;
        return Tweens.Sequence()
            .Append(transform.TweenScale(targetScale, duration / 2).WithEase(Ease.InSine))
            .Append(transform.TweenScale(transform.LocalScale, duration / 2).WithEase(Ease.OutSine))
            .WithLoops(loops);
    }
}
