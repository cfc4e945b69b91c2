namespace Lunetra.Game;

/// <summary>Keeps <see cref="GuideInfo"/> files while tutorials are being edited: a master copy, and one for the game.</summary>
/// <remarks>The package is never written to: what is saved under its streaming-assets path lies loose beside it.</remarks>
public static class GuideInfoHelper
{
    private const string RuntimeFolder = "GuideInfo/";

    private static string EditorFolder => Directory.CreateDirectory($"{Application.PackagePath}/../GuideInfo").FullName;

    /// <summary>The master copy's path. Its folder is created when it is missing.</summary>
    public static string GetEditorSavePath(string name) => $"{EditorFolder}/{FileName(name)}";

    /// <summary>The path of the game's copy, relative to the streaming assets.</summary>
    public static string GetRuntimeSavePath(string name) => RuntimeFolder + FileName(name);

    /// <returns>Whether both copies were written.</returns>
    public static bool SaveGuideInfo(string name, GuideInfo info) =>
        SerializeHelper.SerializeJson(GetEditorSavePath(name), info)
        && SerializeHelper.SerializeJson(FilePath.streamingAssetsPath + GetRuntimeSavePath(name), info);

    /// <summary>The copy that was saved here, else the downloaded or installed one; null when there is none.</summary>
    public static GuideInfo? GetGuideInfo(string name) =>
        SerializeHelper.DeserializeJson<GuideInfo>(FilePath.streamingAssetsPath + GetRuntimeSavePath(name))
        ?? SerializeHelper.DeserializeJsonRelativePath<GuideInfo>(GetRuntimeSavePath(name));

    /// <summary>Replaces all of the game's copies by the master copies. One that cannot be read is logged and left out.</summary>
    public static void ExportAllGuideInfos()
    {
        var target = FilePath.streamingAssetsPath + RuntimeFolder;
        if (Directory.Exists(target))
        {
            Directory.Delete(target, recursive: true);
        }

        Directory.CreateDirectory(target);
        var isComplete = true;
        foreach (var file in Directory.GetFiles(EditorFolder))
        {
            var info = SerializeHelper.DeserializeJson<GuideInfo>(file);
            isComplete &= SerializeHelper.SerializeJson(target + Path.GetFileName(file), info);
        }

        if (isComplete)
        {
            PlatformLog.Info("Export Success");
        }
    }

    private static string FileName(string name) => $"guide_{name}.bin";
}
