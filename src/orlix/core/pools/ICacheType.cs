namespace Orlix;

/// <summary>An object that knows the way back to its own pool.</summary>
public interface ICacheType
{
    void Recycle2Cache();
}
