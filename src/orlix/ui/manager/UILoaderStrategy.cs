/*
 * Queues a bundle's assets on the loader that reported it, whether the bundle finished
 * synchronously or asynchronously. The other callbacks do nothing, so an asset queued here adds no
 * further work when it finishes in turn.
 */
namespace Orlix;

/// <summary>Makes a loader that loads a bundle queue every asset in it as well.</summary>
public class UILoaderStrategy : TSingleton<UILoaderStrategy>, IResLoaderStrategy
{
    public void OnAllTaskFinish(IResLoader loader) { }

    public void OnSyncLoadFinish(IResLoader loader, IRes res) { }

    public void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnSyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnSyncLoadFinish(IResLoader loader, InternalRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, IRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnAsyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, InternalRes res) { }

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        // A null assetBundle skips the whole chain and gives an empty list, so nothing is queued.
        // Otherwise the paths are taken from last to first.
        foreach (var path in res.assetBundle?.Paths.Reverse() ?? [])
        {
            loader.Add2Load(PathHelper.FullAssetPath2Name(path), null, lastOrder: false);
        }
    }
}
