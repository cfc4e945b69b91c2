namespace Lunetra.Game;

/// <summary>The game's switch for the tutorial engine.</summary>
public sealed class GuideModule : AbstractModule
{
    /// <summary>Starts tracking the tutorials, if the application settings allow them.</summary>
    public void StartGuide()
    {
        if (AppConfig.S.isGuideActive)
        {
            GuideMgr.S.StartGuideTrack();
        }
    }

    /// <summary>The place to register the game's own triggers. The shipped game has no tutorial, and registers none.</summary>
    public void InitCustomTrigger()
    {
    }

    /// <summary>The place to register the game's own commands. The shipped game has no tutorial, and registers none.</summary>
    public void InitCustomCommand()
    {
    }
}
