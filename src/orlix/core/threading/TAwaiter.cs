/*
 * Code that awaits this suspends until Complete brings the result or, when Complete has already
 * run, goes on at once without registering a continuation.
 */
using System.Runtime.CompilerServices;

namespace Orlix;

/// <summary>A <see cref="CustomAwaiter"/> for a callback that brings a result.</summary>
public class TAwaiter<T> : INotifyCompletion
{
    private Action? _continuation;
    private T _result = default!;
    private bool _isDone;

    public bool IsCompleted => _isDone;

    public TAwaiter<T> GetAwaiter() => this;

    public T GetResult() => _result;

    public void OnCompleted(Action continuation) => _continuation = continuation;

    public void Complete(T result)
    {
        // Stored before the continuation runs, because that reads it through GetResult inside the
        // Invoke below.
        _result = result;
        _isDone = true;
        _continuation?.Invoke();
    }
}
