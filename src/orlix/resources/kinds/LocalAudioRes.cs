/*
 * Turns an audio file on the device into a clip by sending its path through the web request of
 * WebRes.
 */
namespace Orlix;

/// <summary>An audio file on the device, delivered as a clip.</summary>
public sealed class LocalAudioRes : WebRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public override string localResPath => m_Url;

    protected override string requestUrl => "file://" + m_Url;

    protected override string notDoneError => "LocalAudioRes WWW Not Done! Url:";

    public static LocalAudioRes Allocate(string name) => Allocate<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override bool Take(WebRequest request) => (m_Asset = request.ToAudioClip()) is not null;
}
