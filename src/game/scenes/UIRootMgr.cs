namespace Lunetra.Game;

/// <summary>Keeps a root for panels alive across scene loads.</summary>
public sealed class UIRootMgr : TMonoSingleton<UIRootMgr>
{
    public Transform? m_PanelRoot;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
