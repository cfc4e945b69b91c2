/*
 * Opens one bundle file, at once through LoadSync or in steps through LoadAsync and LoadSteps;
 * both ways end in Take, which counts the bundle and ends the load. Allocate reads the bundle's
 * dependencies from AssetDataTable beforehand, and GetDependResList hands them out. OnReleaseRes
 * closes the bundle and lowers the shared count again.
 */
using System.Collections;

namespace Orlix;

/// <summary>A bundle file: the downloaded copy when there is one, else the installed one.</summary>
public sealed class AssetBundleRes : AbstractRes
{
    /// <summary>
    /// Raised in Take and lowered in OnReleaseRes, both only for a bundle that did open, so a
    /// failed load leaves it unchanged.
    /// </summary>
    private static int s_ActiveCount;

    // Whether closing the bundle also destroys what was loaded from it.
    private bool m_UnloadFlag = true;
    private string[]? m_DependResList;
    private Operation? m_AssetBundleCreateRequest;

    /// <summary>The number of bundles that are open.</summary>
    public static int activeCount => s_ActiveCount;

    public AssetBundle? assetBundle => m_Asset as AssetBundle;

    public static AssetBundleRes Allocate(string name)
    {
        var res = Allocate<AssetBundleRes>(name);
        // Looked up once, here: a language switched later does not change the list. It is null
        // when no active package knows the bundle.
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override bool LoadSync() => BeginLoad() && Take(AssetBundle.OpenFile(ProjectPathConfig.AssetBundleName2Url(m_Name)));

    public override void LoadAsync() => PostLoad();

    public override string[]? GetDependResList() => m_DependResList;

    /// <summary>
    /// Closes nothing yet: the flag is only kept until OnReleaseRes passes it to Unload. Without an
    /// open bundle it is dropped, and the answer is true all the same.
    /// </summary>
    public override bool UnloadImage(bool flag)
    {
        if (assetBundle is not null)
        {
            m_UnloadFlag = flag;
        }

        return true;
    }

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_UnloadFlag = true;
        m_DependResList = null;
    }

    protected override float CalculateProgress() => m_AssetBundleCreateRequest?.Progress ?? 0;

    protected override IEnumerable LoadSteps()
    {
        if (FailIfUnwanted())
        {
            yield break;
        }

        var request = AssetBundle.OpenFileAsync(ProjectPathConfig.AssetBundleName2Url(m_Name));
        yield return m_AssetBundleCreateRequest = request;
        m_AssetBundleCreateRequest = null;
        if (request.IsDone)
        {
            Take(request.Result);
        }
        else
        {
            Fail("AssetBundleCreateRequest Not Done! Path:" + m_Name);
        }
    }

    protected override void OnReleaseRes()
    {
        if (assetBundle is { } bundle)
        {
            bundle.Unload(m_UnloadFlag);
            m_Asset = null;
            s_ActiveCount--;
        }
    }

    private bool Take(AssetBundle? bundle)
    {
        // Counted before the listeners are told, since one of them may release the bundle.
        s_ActiveCount += bundle is null ? 0 : 1;
        // A flag set through UnloadImage counts for one opening only; each new one starts from
        // true.
        m_UnloadFlag = true;
        return EndLoad(bundle, "Failed Load AssetBundle:" + m_Name);
    }
}
