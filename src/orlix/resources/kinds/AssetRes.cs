using System.Collections;

namespace Orlix;

/// <summary>An asset inside a bundle. It names its bundle as a dependency, so a loader opens that first.</summary>
public class AssetRes : BaseRes
{
    private string[]? m_AssetBundleArray;
    private Operation? m_AssetBundleRequest;

    public string? assetBundleName => m_AssetBundleArray?[0];

    private string loadError => "Failed Load Asset:" + m_Name;

    public static AssetRes Allocate(string name)
    {
        var res = Allocate<AssetRes>(name);
        res.InitAssetBundleName();
        return res;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    /// <summary>Without its bundle it answers false and goes on waiting; its listeners are not told.</summary>
    public override bool LoadSync()
    {
        if (!CheckLoadAble() || assetBundleName is null || FindBundle() is not { } bundle)
        {
            return false;
        }

        BeginLoad();
        HoldDependRes();
        var loaded = bundle.Load<EngineObject>(m_Name);
        UnHoldDependRes();
        return EndLoad(loaded, loadError);
    }

    public override void LoadAsync()
    {
        if (assetBundleName is not null)
        {
            PostLoad();
        }
    }

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset() => m_AssetBundleArray = null;

    protected void InitAssetBundleName()
    {
        if (AssetDataTable.S.GetAssetData(m_Name) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:{0}", m_Name);
        }
        else if (AssetDataTable.S.GetAssetBundleName(m_Name, data.assetBundleIndex) is { } bundleName)
        {
            m_AssetBundleArray = [bundleName];
        }
        else
        {
            Log.e("Not Find AssetBundle In Config:{0}", data.assetBundleIndex);
        }
    }

    /// <summary>The open bundle of this asset; null, after an error, when it is not loaded.</summary>
    protected AssetBundle? FindBundle()
    {
        var bundle = ResMgr.S.GetAsset<AssetBundle>(assetBundleName);
        if (bundle is null)
        {
            Log.e("Failed to Load Asset, Not Find AssetBundleImage:{0}", assetBundleName);
        }

        return bundle;
    }

    protected override float CalculateProgress() => m_AssetBundleRequest?.Progress ?? 0;

    protected override IEnumerable LoadSteps()
    {
        if (refCount <= 0 || FindBundle() is not { } bundle)
        {
            OnResLoadFaild();
            yield break;
        }

        // The request also reads the bundles that this one needs. They must outlast an owner that leaves: another may come.
        var held = this.AllDependRes().ToList();
        held.ForEach(res => res.AddRef());
        var request = bundle.LoadAsync<EngineObject>(m_Name);
        yield return m_AssetBundleRequest = request;
        m_AssetBundleRequest = null;
        held.ForEach(res => res.SubRef());
        if (!FailIfUnwanted())
        {
            EndLoad(request.Result, loadError);
        }
    }
}
