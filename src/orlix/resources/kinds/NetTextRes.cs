namespace Orlix;

/// <summary>A UTF-8 text on the web, delivered as the raw asset.</summary>
public sealed class NetTextRes : WebRes
{
    public const string PREFIX_KEY = "NetText:";

    protected override string notDoneError => "NetTextRes WWW Not Done! Url:";

    public static NetTextRes Allocate(string name) => Allocate<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override bool Take(WebRequest request)
    {
        m_RawAsset = request.Text;
        return true;
    }
}
