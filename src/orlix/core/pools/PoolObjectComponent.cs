namespace Orlix;

/// <summary>Base of components that want to hear that their object went back into a pool.</summary>
public class PoolObjectComponent : Component
{
    public virtual void OnReset2Cache()
    {
    }
}
