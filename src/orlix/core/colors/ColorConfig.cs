namespace Orlix;

/// <summary>A list of colours that content supplies.</summary>
public class ColorConfig : SettingsAsset
{
    public Color[] colors = [];
}
