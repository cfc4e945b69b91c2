namespace Lunetra.Game;

/// <summary>Keeps the resources that every panel uses loaded for the whole run.</summary>
public sealed class CommonResModule : AbstractModule
{
    protected override void OnComAwake()
    {
        HolderCommondAudio();
        ResHolder.S.loader.LoadSync();
    }

    private static void HolderCommondAudio() => ResHolder.S.AddRes(TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON, ""));
}
