/*
 * Holds a width and height that cannot change once built; the class defines no equality, so a new
 * AdSize(320, 50) is not equal to Banner.
 */
namespace Orlix;

/// <summary>The size of a banner, in dp.</summary>
public sealed class AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);
    /// <summary>
    /// Both numbers are negative, so they cannot be used as lengths.
    /// </summary>
    public static readonly AdSize SmartBanner = new(-1, -2);

    private readonly int m_Width = width;
    private readonly int m_Height = height;

    public int width => m_Width;
    public int height => m_Height;
}
