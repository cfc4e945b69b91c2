namespace Orlix;

/// <summary>Hides spare instances by keeping their container switched off.</summary>
public class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => container.SetActive(false);

    public void OnAllocate(SceneObject result)
    {
    }

    public void OnRecycle(SceneObject result)
    {
    }
}
