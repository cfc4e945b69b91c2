namespace Dovemark.Game;

/// <summary>Thins a callback that is offered every frame down to one call for each interval.</summary>
public static class UpdateExtension
{
    private static readonly Dictionary<Action, float> _dic = [];

    /// <summary>Counts a frame for the callback and runs it once <paramref name="interval"/> seconds have added up.</summary>
    /// <remarks>Time is kept for each method and target. The overshoot is dropped.</remarks>
    public static void SetInterval(this Action callback, float interval, float deltaTime)
    {
        var elapsed = _dic.GetValueOrDefault(callback) + deltaTime;
        if (elapsed < interval)
        {
            _dic[callback] = elapsed;
            return;
        }

        _dic.Remove(callback);
        callback();
    }
}
