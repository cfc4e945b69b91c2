namespace Orlix;

/// <summary>Something that counts its holders.</summary>
public interface IRefCounter
{
    int refCount { get; }

    void AddRef();

    void SubRef();
}

/// <summary>A reference count that reports its fall from 1 to 0.</summary>
public class RefCounter : IRefCounter
{
    protected int m_RefCount;

    public virtual int refCount => m_RefCount;

    public virtual void AddRef() => m_RefCount++;

    public virtual void SubRef()
    {
        if (--m_RefCount == 0)
        {
            OnZeroRef();
        }
    }

    protected virtual void OnZeroRef()
    {
    }
}
