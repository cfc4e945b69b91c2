namespace Orlix;

/// <summary>The tea vendor's experiments. On Android nothing is fetched and every value is its default.</summary>
public class LibraABMgr : TSingleton<LibraABMgr>
{
    public override void OnSingletonInit() => Log.i("LibraABMgr Init");

    public void RegisterABFetchCallback(OnEvent listener) => EventSystem.S.Register(SDKEventID.OnLibraABAllFetch, listener);

    public void FetchABConfs(OnEvent listener) => RegisterABFetchCallback(listener);

    public void FetchABConfs() { }

    public string GetLibraConf(string key, string defaultVal) => defaultVal;
}
