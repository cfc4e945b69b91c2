using System.Text;

namespace Engine;

/// <summary>Data that objects share and that lives outside every scene. Its name is its file's, without the extension.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>This asset, or a view of it, as <paramref name="type"/>; null when there is none. A picture is both sprite and texture.</summary>
    protected internal virtual EngineObject? As(Type type) => type.IsInstanceOfType(this) ? this : null;

    /// <summary>Frees what the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroyed() { }

    private protected sealed override void TearDown() => PlatformLog.Guard(OnDestroyed);
}

/// <summary>An asset whose fields are written by hand: a JSON file that names its class under "asset".</summary>
public abstract class SettingsAsset : Asset;

/// <summary>The bytes of a file that no importer claims.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
