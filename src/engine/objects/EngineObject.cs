using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything that the engine can name, clone and destroy: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique for the whole run, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public virtual string Name { get; set; } = "";

    /// <summary>True until the destruction is complete, and so still true inside the destroy hooks.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsDying { get; private set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> seconds of game time have passed.</summary>
    public void Destroy(float delay = 0) => DeferredDestruction.Add(this, delay);

    /// <summary>Destroys this before the call returns. Destroying twice is harmless.</summary>
    public void DestroyNow()
    {
        if (IsDying)
        {
            return;
        }

        IsDying = true;
        TearDown();
        IsAlive = false;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsAlive: true };

    /// <summary>Turns a destroyed object into null, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
