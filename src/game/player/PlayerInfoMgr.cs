namespace Lunetra.Game;

/// <summary>Owns the save file. Making one loads the record and turns autosave on.</summary>
public sealed class PlayerInfoMgr : DataClassHandler<GameData>
{
    /// <summary>The dirty flag that every <see cref="GameData"/> shares.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }
}
