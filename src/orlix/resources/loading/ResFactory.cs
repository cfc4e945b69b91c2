/*
 * Turns a resource name into a pooled resource object of the matching kind. The static constructor
 * sizes the pools and registers the built-in prefixes before the first use. Create with a name
 * alone asks the bundle index and then the registered creators, while Create with a type goes
 * straight to that kind's Allocate. Creators registered later join the same shared list.
 */
namespace Orlix;

/// <summary>Chooses the kind of a resource by its name: the bundle index first, then the prefixes, newest first.</summary>
public static class ResFactory
{
    /// <summary>
    /// Searched from the end, so a creator added later wins over an earlier one that accepts the
    /// same name. Registering "NetImage:" again therefore replaces the built-in creator without
    /// removing it.
    /// </summary>
    private static readonly List<IResCreatorWrap> s_CreatorList = [];
    private static readonly AssetResCreatorWrap s_AssetResCreatorWrap = new();

    /// <summary>
    /// The field initialisers above run before this body, so the list already exists when the
    /// prefixes are registered.
    /// </summary>
    static ResFactory()
    {
        Log.i("Init[ResFactory]");
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;

        RegisterResCreate(InternalRes.PREFIX_KEY, InternalRes.Allocate);
        RegisterResCreate(NetImageRes.PREFIX_KEY, NetImageRes.Allocate);
        RegisterResCreate(NetTextRes.PREFIX_KEY, NetTextRes.Allocate);
        RegisterResCreate(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate);
        RegisterResCreate(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate);
    }

    public delegate IRes? ResCreator(string name);

    /// <summary>Recognises names and makes their resources.</summary>
    public interface IResCreatorWrap
    {
        bool CheckResType(string name);

        IRes? CreateRes(string name);
    }

    /// <summary>Registers the creator for the names that begin with <paramref name="key"/>.</summary>
    public static void RegisterResCreate(string? key, ResCreator? creator)
    {
        if (creator is null || string.IsNullOrEmpty(key))
        {
            Log.e("Register InValid Creator.");
            return;
        }

        RegisterResCreateWarp(new ResCreatorWrap(key, creator));
    }

    /// <summary>
    /// Takes a recogniser with a rule of its own, for names that a plain prefix cannot tell apart.
    /// </summary>
    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap is null)
        {
            Log.e("Register InValid Wrap.");
            return;
        }

        s_CreatorList.Add(wrap);
    }

    public static IRes? Create(string name)
    {
        // The index sees only the packages active for the current language, so the same name can
        // be found before a language switch and not after it. An indexed name wins even when it
        // also begins with a registered prefix.
        var wrap = s_AssetResCreatorWrap.CheckResType(name)
            ? s_AssetResCreatorWrap
            : s_CreatorList.FindLast(creator => creator.CheckResType(name));
        if (wrap is null)
        {
            Log.e("Not Find ResCreate For Res:{0}", name);
        }

        // Null has two sources: no creator accepts the name, which is logged above, or the chosen
        // creator itself returns null.
        return wrap?.CreateRes(name);
    }

    /// <param name="assetType">One of <see cref="eResType"/>.</param>
    public static IRes? Create(string name, short assetType)
    {
        // The type is taken at its word: neither the index nor the prefix is checked here. A
        // number without a case gives null and an error.
        IRes? res = assetType switch
        {
            eResType.kAssetBundle => AssetBundleRes.Allocate(name),
            eResType.kABAsset => AssetRes.Allocate(name),
            eResType.kABScene => SceneRes.Allocate(name),
            eResType.kInternal => InternalRes.Allocate(name),
            eResType.kNetImageRes => NetImageRes.Allocate(name),
            eResType.kHotUpdateRes => HotUpdateRes.Allocate(name),
            _ => null,
        };
        if (res is null)
        {
            Log.e("Invalid assetType :{0}", assetType);
        }

        return res;
    }

    /// <summary>Serves the names with one prefix.</summary>
    public sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        private readonly string m_Key = key;
        private readonly ResCreator m_Creator = creator;

        /// <summary>
        /// The comparison is ordinal, so case matters: "netimage:" does not match "NetImage:".
        /// </summary>
        public bool CheckResType(string name) => name.StartsWith(m_Key, StringComparison.Ordinal);

        public IRes? CreateRes(string name) => m_Creator(name);
    }

    /// <summary>Serves the names of the bundle index.</summary>
    public sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) is not null;

        /// <summary>
        /// Only the types from kAssetBundle to kABScene can come from the index. An entry of
        /// another type passes CheckResType but yields null here, and the prefix creators are not
        /// tried after that.
        /// </summary>
        public IRes? CreateRes(string name) =>
            AssetDataTable.S.GetAssetData(name) is { assetType: >= eResType.kAssetBundle and <= eResType.kABScene } data
                ? Create(name, data.assetType)
                : null;
    }
}
