namespace Orlix;

/// <summary>A condition of a guide or step.</summary>
public interface ITrigger
{
    bool isReady { get; }

    /// <summary>Called once after creation, if the table gives parameters: texts, runtime parameters or nulls.</summary>
    void SetParam(object?[]? param);

    /// <summary>Begins to watch. The listener is to be called whenever <see cref="isReady"/> may have changed.</summary>
    void Start(Action<bool, ITrigger>? l);

    void Stop();
}
