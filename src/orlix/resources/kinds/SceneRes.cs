namespace Orlix;

/// <summary>A scene inside a bundle. It has no asset: it is ready once its bundle is open, and then loads by name.</summary>
public sealed class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name)
    {
        var res = Allocate<SceneRes>(name);
        res.InitAssetBundleName();
        return res;
    }

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundle() is null)
        {
            return false;
        }

        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}
