/*
 * Loads an asset that ships inside the application, by the path that ProjectPathConfig derives
 * from its name. LoadSync fetches it at once, while LoadAsync posts the work that LoadSteps
 * carries out; both hand the result to Take, which ends the load.
 */
using System.Collections;

namespace Orlix;

/// <summary>An asset built into the application, named "Resources/" and its path without extension.</summary>
public sealed class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    private Operation? m_ResourceRequest;

    private string path => ProjectPathConfig.ResourcesPath2Path(m_Name);

    public static InternalRes Allocate(string name) => Allocate<InternalRes>(name);

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override bool LoadSync() => BeginLoad() && Take(Assets.LoadResource<EngineObject>(path));

    public override void LoadAsync() => PostLoad();

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    protected override float CalculateProgress() => m_ResourceRequest?.Progress ?? 0;

    protected override IEnumerable LoadSteps()
    {
        // The steps run some time after LoadAsync posted them, so the resource may have lost its
        // users by then.
        if (FailIfUnwanted())
        {
            yield break;
        }

        var request = Assets.LoadResourceAsync<EngineObject>(path);
        yield return m_ResourceRequest = request;
        // Dropped once the wait is over, so CalculateProgress no longer reads a finished request
        // and falls back to 0.
        m_ResourceRequest = null;
        if (request.IsDone)
        {
            Take(request.Result);
        }
        else
        {
            Fail("Failed to Load Resources:" + m_Name);
        }
    }

    private bool Take(EngineObject? loaded) => EndLoad(loaded, "Failed to Load Asset From Resources:" + path);
}
