namespace Engine;

/// <summary>Work that ends on a later frame. Poll it, or yield it from a routine.</summary>
public abstract class Operation : Wait
{
    public virtual bool IsDone { get; protected set; }

    /// <summary>0 to 1.</summary>
    public virtual float Progress { get; protected set; }

    protected internal override bool IsOver => IsDone;
}

/// <summary>A load that is put off to the next frame. One that throws is logged and gives null.</summary>
public sealed class LoadRequest<T> : Operation where T : class
{
    internal LoadRequest(Func<T?> load) => FrameLoop.Post(() =>
    {
        IsDone = true;
        Progress = 1;
        Result = load();
    });

    public T? Result { get; private set; }
}
