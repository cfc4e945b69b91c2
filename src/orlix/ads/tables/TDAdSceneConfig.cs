namespace Orlix;

/// <summary>The scene id under which the ad SDK knows a placement or a tag.</summary>
public sealed class TDAdSceneConfig : TDRow<TDAdSceneConfig>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_SceneId = null;

    public string? id => m_Id;
    public string? sceneId => m_SceneId;
}

/// <summary>The scene ids by placement id or tag.</summary>
public sealed class TDAdSceneConfigTable()
    : TDTable<TDAdSceneConfigTable, string, TDAdSceneConfig>("ad_scene_config", row => row.id);
