namespace Engine;

/// <summary>An ordered list of listeners that anyone may add to, clear or raise, such as a button's clicks.</summary>
/// <remarks>A listener that is added or removed while the signal is being raised counts from the next time. Exceptions reach the raiser.</remarks>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    public int Count => Listeners?.GetInvocationList().Length ?? 0;

    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    /// <summary>Removes every occurrence of <paramref name="listener"/>.</summary>
    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.RemoveAll(Listeners, listener);

    public void Clear() => Listeners = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Listeners?.Invoke();
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}
