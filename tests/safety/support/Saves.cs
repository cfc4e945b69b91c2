using Lunetra.Game;
using Orlix;

namespace Tests.Safety;

/// <summary>The save of a game that runs elsewhere. Its key is a setting, so reading and writing take a started engine.</summary>
public static class Saves
{
    public static string PathIn(string dataFolder) =>
        Path.Combine(dataFolder, "cache", SaveFile.HashedName(typeof(GameData).FullName!));

    public static void Write(string dataFolder, int level) =>
        Assert.True(SerializeHelper.SerializeJson(PathIn(dataFolder), new GameData { curLevel = level }, encrypt: true));

    /// <summary>Fails unless the save is there and whole.</summary>
    public static GameData Read(string dataFolder) =>
        Assert.IsType<GameData>(SerializeHelper.DeserializeJson<GameData>(PathIn(dataFolder), encrypt: true));

    /// <summary>Fails if a start has found the save or the preferences damaged.</summary>
    public static void AssertNothingSetAside(string dataFolder) =>
        Assert.Empty(Directory.GetFiles(dataFolder, "*.damaged*", SearchOption.AllDirectories));

    /// <summary>In a <see cref="GameProcess"/>: adds a level, and saves it and a preference by losing the focus.</summary>
    public static void AddLevelAndSave()
    {
        PlayerInfoMgr.data.AddLevel();
        Preferences.SetInt("level", PlayerInfoMgr.data.curLevel);
        Application.SetFocused(false);
        Application.SetFocused(true);
        Assert.False(PlayerInfoMgr.data.GetIsDataDirty(), "The save failed.");
    }
}
