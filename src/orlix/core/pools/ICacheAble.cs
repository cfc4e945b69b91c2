namespace Orlix;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep.</summary>
public interface ICacheAble
{
    /// <summary>True while the object lies in its pool. Only the pool writes it.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Releases what the object holds. Runs on every return, also when a full pool drops the object.</summary>
    void OnCacheReset();
}
