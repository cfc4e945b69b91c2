namespace Lunetra.Game;

/// <summary>Reads a list of colours as an evenly spaced gradient.</summary>
public static class ColorGradientHelper
{
    /// <param name="colors">At least one.</param>
    /// <param name="precent">0 is the first colour; 1 and above is the last.</param>
    public static Color CalcualteColor(IReadOnlyList<Color> colors, float precent)
    {
        var segments = colors.Count - 1;
        var place = precent * segments;
        if (place >= segments)
        {
            return colors[segments];
        }

        var segment = (int)place;
        return Color.Lerp(colors[segment], colors[segment + 1], place - segment);
    }
}
