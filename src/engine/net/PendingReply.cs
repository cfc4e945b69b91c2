namespace Engine;

/// <summary>The promise of a reply. Its handlers run on the main thread, in a later frame.</summary>
/// <remarks>
/// The <see cref="Then"/> handlers run in order until one throws. The <see cref="Catch"/> handlers get that exception, or the
/// <see cref="NoReplyException"/> of a failed request; with none of them it is logged. A handler added late runs at once.
/// </remarks>
public sealed class PendingReply
{
    private readonly Queue<Action<HttpReply>> _replyHandlers = [];
    private readonly Queue<Action<Exception>> _failureHandlers = [];
    private HttpReply? _reply;
    private Exception? _failure;
    private bool _wasFailureHeard;

    internal PendingReply()
    {
    }

    public bool IsDone => _reply is not null || _failure is not null;

    public PendingReply Then(Action<HttpReply> handler)
    {
        if (IsDone)
        {
            // Not at once: a Catch may follow in the same chain.
            FrameLoop.Post(LogUnheardFailure);
        }

        _replyHandlers.Enqueue(handler);
        return RunHandlers();
    }

    public PendingReply Catch(Action<Exception> handler)
    {
        _failureHandlers.Enqueue(handler);
        return RunHandlers();
    }

    internal void Settle(HttpReply? reply, Exception? failure)
    {
        (_reply, _failure) = (reply, failure);
        RunHandlers();
        LogUnheardFailure();
    }

    private void LogUnheardFailure()
    {
        if (_failure is not null && !_wasFailureHeard)
        {
            _wasFailureHeard = true;
            PlatformLog.Error($"An HTTP request failed: {_failure.Message}");
        }
    }

    private PendingReply RunHandlers()
    {
        try
        {
            while (_reply is not null && _failure is null && _replyHandlers.TryDequeue(out var onReply))
            {
                onReply(_reply);
            }
        }
        catch (Exception error)
        {
            _failure = error;
        }

        while (_failure is not null && _failureHandlers.TryDequeue(out var onFailure))
        {
            _wasFailureHeard = true;
            PlatformLog.Guard(onFailure, _failure);
        }

        return this;
    }
}
