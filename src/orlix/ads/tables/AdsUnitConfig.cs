namespace Orlix;

/// <summary>An ad unit given at run time instead of by a file; see <see cref="TDAdConfigTable.RefreshDataList"/>.</summary>
public sealed class AdsUnitConfig
{
    public string Id = "";
    public int AdType;
    public string? AdInterface;
    public string? AdPlatform;
    public int Ecpm;
    public string? UnitIDAndroid;
    public string? UnitIDIos;
}
