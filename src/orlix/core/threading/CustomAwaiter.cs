using System.Runtime.CompilerServices;

namespace Orlix;

/// <summary>Lets asynchronous code await a callback. The awaiting code goes on inside <see cref="Complete"/>.</summary>
public class CustomAwaiter : INotifyCompletion
{
    private Action? _continuation;
    private bool _isDone;

    public bool IsCompleted => _isDone;

    /// <summary>Hands a new awaiter to <paramref name="act"/>, which must see to it that the awaiter is completed.</summary>
    public static CustomAwaiter WaitForAction(Action<CustomAwaiter> act)
    {
        var awaiter = new CustomAwaiter();
        act(awaiter);
        return awaiter;
    }

    /// <inheritdoc cref="WaitForAction(Action{CustomAwaiter})"/>
    public static CustomAwaiter WaitForAction<T>(Action<CustomAwaiter, T> act, T param) =>
        WaitForAction(awaiter => act(awaiter, param));

    public CustomAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => _continuation = continuation;

    public void Complete()
    {
        _isDone = true;
        _continuation?.Invoke();
    }
}
