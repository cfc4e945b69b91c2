namespace Orlix;

/// <summary>A named, reference-counted thing that can be loaded. <see cref="ResMgr"/> owns it; holders own references.</summary>
public interface IRes : IRefCounter, ICacheType, IEnumeratorTask
{
    string name { get; }

    /// <summary>One of <see cref="eResState"/>. Writing "ready" tells the listeners.</summary>
    short resState { get; set; }

    EngineObject? asset { get; set; }

    /// <summary>A result that is no engine object, such as downloaded text.</summary>
    object? rawAsset { get; }

    float progress { get; }

    /// <summary>The listener hears the end of the load once; at once when the resource is ready.</summary>
    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>As <see cref="RegisteResListener"/>, for loaders, which are told after every user.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);

    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>True for a bundle, which a loader then gives up; the flag says whether the assets read from it die too.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();

    void LoadAsync();

    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    /// <summary>Drops the listeners and the asset. False while loading.</summary>
    bool ReleaseRes();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
}
