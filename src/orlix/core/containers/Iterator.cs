namespace Orlix;

/// <summary>A cursor over a container.</summary>
public interface Iterator<T>
{
    bool HasNext { get; }

    /// <summary>Moves on and gives the next element; the default value when there is none.</summary>
    T? Next { get; }
}
