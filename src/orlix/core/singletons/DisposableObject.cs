namespace Orlix;

/// <summary>Base of objects that are released explicitly, in two stages.</summary>
public class DisposableObject : IDisposable
{
    private bool m_Disposed;

    ~DisposableObject()
    {
        if (!m_Disposed)
        {
            DisposeNGC();
            m_Disposed = true;
        }
    }

    public virtual void Dispose()
    {
        if (!m_Disposed)
        {
            DisposeGC();
            DisposeNGC();
            m_Disposed = true;
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Drops references to other framework objects. Runs only for an explicit <see cref="Dispose"/>.</summary>
    protected virtual void DisposeGC()
    {
    }

    /// <summary>Releases what is held outside the object graph. May run on the finalizer thread.</summary>
    protected virtual void DisposeNGC()
    {
    }
}
