/*
 * Fetches a picture through the request steps of WebRes and keeps it as a texture, which WebRes
 * destroys on release.
 */
namespace Orlix;

/// <summary>A picture on the web, delivered as a texture.</summary>
public sealed class NetImageRes : WebRes
{
    public const string PREFIX_KEY = "NetImage:";

    protected override string notDoneError => "NetImageRes WWW Not Done! Url:";

    public static NetImageRes Allocate(string name) => Allocate<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    /// <summary>
    /// A null texture gives false, which makes LoadSteps report undecodable data.
    /// </summary>
    protected override bool Take(WebRequest request) => (m_Asset = request.ToTexture()) is not null;
}
