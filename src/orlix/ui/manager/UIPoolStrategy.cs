namespace Orlix;

/// <summary>Hides pooled UI objects the way panels are hidden: by their layer.</summary>
public class UIPoolStrategy : TSingleton<UIPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => UITools.SetGameObjectLayer(container, LayerDefine.LAYER_HIDE_UI);

    public void OnAllocate(SceneObject result) => UITools.SetGameObjectLayer(result, LayerDefine.LAYER_UI);

    public void OnRecycle(SceneObject result) => UITools.SetGameObjectLayer(result, LayerDefine.LAYER_HIDE_UI);
}
