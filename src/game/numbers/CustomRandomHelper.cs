namespace Lunetra.Game;

/// <summary>Random points of the grid min, min + step, ... up to max. A step of 0, or one that leads away, gives min.</summary>
public static class CustomRandomHelper
{
    public static int Range(int min, int max, int step) => min + (DrawUpTo(step == 0 ? 0 : (max - min) / step) * step);

    public static float Range(float min, float max, float step)
    {
        var steps = (max - min) / step;
        return min + (DrawUpTo(float.IsFinite(steps) ? (int)steps : 0) * step);
    }

    private static int DrawUpTo(int last) => RandomHelper.Range(0, last + 1);
}
