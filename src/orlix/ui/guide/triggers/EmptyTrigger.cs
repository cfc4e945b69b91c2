namespace Orlix;

/// <summary>Always ready.</summary>
public class EmptyTrigger : ITrigger
{
    public bool isReady => true;

    public void SetParam(object?[]? param) { }

    public void Start(Action<bool, ITrigger>? l) => l?.Invoke(true, this);

    public void Stop() { }
}
