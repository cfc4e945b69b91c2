namespace Engine;

/// <summary>Tweens one value: <c>valueAt</c> maps the start value and the eased progress to the value to write.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float duration)
    : Tween(duration, Tweens.DefaultEase)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float progress) => write(valueAt(_start, progress));
}
