namespace Orlix;

/// <summary>The native layout and the size of a mix interface.</summary>
public sealed class TDAdNativeView : TDRow<TDAdNativeView>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_LayoutName = null;
    [Column] private string? m_WidthType = null;
    [Column] private float m_Width = 0;
    [Column] private string? m_InteractiveArea = null;
    [Column] private string? m_HeightType = null;
    [Column] private float m_Height = 0;

    public string? id => m_Id;
    public string? layoutName => m_LayoutName;

    /// <summary>"Pixel", or "Ratio" for a fraction of the screen.</summary>
    public string? widthType => m_WidthType;

    public float width => m_Width;

    /// <summary>The names of the clickable parts, separated by "|".</summary>
    public string? interactiveArea => m_InteractiveArea;

    public string? heightType => m_HeightType;
    public float height => m_Height;
}

/// <summary>The layouts by interface name.</summary>
public sealed class TDAdNativeViewTable()
    : TDTable<TDAdNativeViewTable, string, TDAdNativeView>("ad_native_view", row => row.id);
