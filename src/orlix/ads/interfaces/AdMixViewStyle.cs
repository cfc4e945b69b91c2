/*
 * Holds the layout names as compile-time constants, so they can serve as case labels;
 * AdMixAdInterface takes its adStyle from the layoutName of its table row without checking it
 * against these.
 */
namespace Orlix;

/// <summary>The native layouts that a mix interface may name.</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "halvex_ads_nativead_small";
    public const string MEDIUM = "halvex_ads_nativead_medium";
    public const string LARGE_1 = "halvex_ads_nativead_large_1";
    public const string LARGE_2 = "halvex_ads_nativead_large_2";
    public const string LARGE_3 = "halvex_ads_nativead_large_3";
    public const string LARGE_4 = "halvex_ads_nativead_large_4";
    public const string CUSTOM = "halvex_native_layout";
}
