namespace Orlix;

/// <summary>The colours of particular interface pieces, which content supplies.</summary>
public class CustomColorConfig : SettingsAsset
{
    public Color[] StarColors = [];
    public Color[] BtnColors = [];
    public Color[] EnergyColor = [];
    public Color[] SignPrefabColor = [];
    public Color[] GradeColor = [];
    public Color[] TrashColor = [];
    public Color[] BtnColor = [];
}
