/*
 * Hands out colours by list index or by place on a gradient, from copies of two assets that
 * OnSingletonInit loads through LoadCopy. An asset that is missing or of another type leaves its
 * field null, and loading goes on. The getters then throw through Missing when they are called,
 * while colorConfig just returns null. Init only writes to the log, so it is not what makes the
 * colours ready.
 */
namespace Lunetra.Game;

/// <summary>The game's colour lists, from two settings assets.</summary>
public sealed class ColorModule : TSingleton<ColorModule>
{
    private ColorConfig? m_Config;
    private CustomColorConfig? m_CustomConfig;

    public ColorConfig? colorConfig => m_Config;

    private CustomColorConfig Custom => m_CustomConfig ?? throw Missing(nameof(CustomColorConfig));

    public override void OnSingletonInit()
    {
        LoadConfig();
        LoadCustomConfig();
    }

    public void Init() => Log.i("Init ColorModule.");

    /// <param name="precent">The place on the gradient, from 0 to 1.</param>
    public Color GetColor(float precent) =>
        ColorGradientHelper.CalcualteColor((m_Config ?? throw Missing(nameof(ColorConfig))).colors, precent);

    /// <summary>
    /// The index goes straight to the list, here and in the getters below, so it must lie within
    /// what the asset holds.
    /// </summary>
    public Color GetStarColor(int index) => Custom.StarColors[index];

    public Color GetBtnColor(int index) => Custom.BtnColors[index];

    public Color GetEnergyColor(int index) => Custom.EnergyColor[index];

    public Color GetSignPrefabColor(int index) => Custom.SignPrefabColor[index];

    public Color GetGradeColor(int index) => Custom.GradeColor[index];

    public Color GetTrashColor(int index) => Custom.TrashColor[index];

    public Color GetBtnBuyColor(int index) => Custom.BtnColor[index];

    private static InvalidOperationException Missing(string asset) => new($"The asset \"{asset}\" was not loaded.");

    // A copy, because the asset itself is freed with the loader.
    private static T? LoadCopy<T>(string name) where T : EngineObject
    {
        var loader = ResLoader.Allocate(nameof(ColorModule));
        var asset = loader.LoadSync(name);
        if (asset is null)
        {
            Log.e("Not Find Color Config.");
        }

        // The cast gives null for an asset of another type as well. The clone has to be taken
        // before the loader is recycled.
        var copy = (asset as T)?.Clone();
        loader.Recycle2Cache();
        return copy;
    }

    private void LoadConfig() => m_Config = LoadCopy<ColorConfig>("ColorConfig");

    private void LoadCustomConfig() => m_CustomConfig = LoadCopy<CustomColorConfig>("CustomColorConfig");
}
