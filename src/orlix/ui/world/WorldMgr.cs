namespace Orlix;

/// <summary>Holds the <see cref="WorldRoot"/> that the loaded scenes had when this was first asked for.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public class WorldMgr : TMonoSingleton<WorldMgr>
{
    [Authored] private WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot;

    public override void OnSingletonInit()
    {
        m_WorldRoot = m_WorldRoot.OrNull() ?? Scenes.Find<WorldRoot>();
        if (m_WorldRoot is null)
        {
            Log.e("Failed to Find WorldRoot!");
        }
    }
}
