namespace Orlix;

/// <summary>A pool whose size can be watched.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}
