using System.Collections;

namespace Orlix;

/// <summary>Loads scenes that are built in or come in bundles, at once or over several frames.</summary>
/// <remarks>
/// A scene's own bundle is let go once the scene stands; the bundles that it depends on stay until the next load.
/// </remarks>
[TMonoSingleton("[Tools]/SceneMgr")]
public class SceneMgr : TMonoSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    /// <summary>False, with the reason logged, when the scene cannot be loaded.</summary>
    public bool LoadBuildInSceneSync(string sceneName, bool additive = false)
    {
        ReplaceLoader(null);
        return TryLoad(sceneName, additive, "SceneManager LoadBuildInSceneSysn Failed! SceneName:");
    }

    /// <summary>Tells the callback the scene's name and whether it has loaded.</summary>
    public void LoadBuildInSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        ReplaceLoader(null);
        StartRoutine(LoadOverFrames(sceneName, loadCallback, additive, fromBundle: false));
    }

    /// <inheritdoc cref="LoadBuildInSceneSync"/>
    public bool LoadABSceneFromSync(string sceneName, bool additive = false)
    {
        if (SwitchToLoaderFor(sceneName) is not { } loader)
        {
            return false;
        }

        loader.LoadSync();
        var loaded = TryLoad(sceneName, additive, "SceneManager LoadABSceneFromSync Failed! SceneName:");
        UnloadSceneAssetBundle(sceneName);
        return loaded;
    }

    /// <inheritdoc cref="LoadBuildInSceneAsync"/>
    public void LoadABSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        if (SwitchToLoaderFor(sceneName) is { } loader)
        {
            loader.LoadAsync(() => StartRoutine(LoadOverFrames(sceneName, loadCallback, additive, fromBundle: true)));
        }
        else
        {
            loadCallback?.Invoke(sceneName, false);
        }
    }

    private static bool TryLoad(string sceneName, bool additive, string complaint)
    {
        try
        {
            Scenes.Load(sceneName, additive);
            return true;
        }
        catch (Exception e)
        {
            Log.e(complaint + sceneName);
            Log.e(e);
            return false;
        }
    }

    private static string GetSceneAssetBundleName(string sceneName)
    {
        if (AssetDataTable.S.GetAssetData(sceneName) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:" + sceneName);
            return string.Empty;
        }

        var bundleName = AssetDataTable.S.GetAssetBundleName(data.assetName, data.assetBundleIndex);
        if (string.IsNullOrEmpty(bundleName))
        {
            Log.e("Not Find AssetBundle In Config:{0}", data.assetBundleIndex);
            return string.Empty;
        }

        return bundleName;
    }

    private static bool AddSceneAB2Loader(string sceneName, ResLoader loader)
    {
        var bundleName = GetSceneAssetBundleName(sceneName);
        if (bundleName.Length == 0)
        {
            return false;
        }

        loader.Add2Load(bundleName);
        return true;
    }

    private IEnumerator LoadOverFrames(string sceneName, Action<string, bool>? loadCallback, bool additive, bool fromBundle)
    {
        var load = Scenes.LoadAsync(sceneName, additive);
        yield return load;
        if (!load.IsDone)
        {
            Log.e(fromBundle
                ? "SceneManager LoadABSceneAsync Not Done! SceneName:" + sceneName
                : "SceneManager LoadBuindInSceneAsync Not Done! SceneName:" + sceneName);
        }

        if (fromBundle)
        {
            UnloadSceneAssetBundle(sceneName);
        }

        loadCallback?.Invoke(sceneName, load.IsDone);
    }

    /// <summary>
    /// Makes a loader for the scene's bundle the current one. Null, and no change, when the index has no such bundle.
    /// </summary>
    private ResLoader? SwitchToLoaderFor(string sceneName)
    {
        var loader = ResLoader.Allocate("SceneMgr");
        if (!AddSceneAB2Loader(sceneName, loader))
        {
            loader.Recycle2Cache();
            return null;
        }

        ReplaceLoader(loader);
        return loader;
    }

    private void ReplaceLoader(ResLoader? loader)
    {
        m_CurrentLoader?.ReleaseAllRes();
        m_CurrentLoader?.Recycle2Cache();
        m_CurrentLoader = loader;
    }

    private void UnloadSceneAssetBundle(string sceneName)
    {
        if (GetSceneAssetBundleName(sceneName) is { Length: > 0 } bundleName)
        {
            m_CurrentLoader?.ReleaseRes(bundleName);
        }
    }
}
