namespace Lunetra.Game;

/// <summary>Reads the bundle index and the settings, and seeds the random source.</summary>
public sealed class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitEnvironmentNode));
        ResMgr.S.InitResMgr();
        AppConfig.S.InitAppConfig();
        RandomHelper.seed = unchecked((int)Clock.Now.Ticks);
        m_IsFinish = true;
    }
}
