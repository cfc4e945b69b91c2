namespace Orlix;

/// <summary>Decides how a <see cref="GameObjectPool"/> hides and shows its instances.</summary>
public interface IGameObjectPoolStrategy
{
    /// <summary>Called once, for the object under which the spare instances will hang.</summary>
    void ProcessContainer(SceneObject container);

    void OnAllocate(SceneObject result);

    void OnRecycle(SceneObject result);
}
