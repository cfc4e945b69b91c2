namespace Orlix;

/// <summary>A slot for mix ads, in a view or over the whole screen. Its row of "ad_native_view" gives layout and size.</summary>
public class AdMixAdInterface : AdFullScreenInterface
{
    private HalvexAdSdk.Api.AdPosition m_AdMixPos;
    private string? m_AdStyle;
    private List<string> m_AdInteractAreas = [];
    private int m_Width;
    private int m_Height;

    /// <summary>The preset from which <see cref="AdInterface.adCustomGrid"/> counts; <c>Custom</c> for none.</summary>
    public HalvexAdSdk.Api.AdPosition adMixPos { get => m_AdMixPos; set => m_AdMixPos = value; }

    /// <summary>The name of the native layout; see <see cref="AdMixViewStyle"/>.</summary>
    public string? adStyle => m_AdStyle;

    /// <summary>The names of the clickable parts.</summary>
    public List<string> adInteractAreas => m_AdInteractAreas;

    /// <summary>In pixels; 0 leaves it to the layout.</summary>
    public int width => m_Width;

    /// <inheritdoc cref="width"/>
    public int height => m_Height;

    public override void SyncAdPosition()
    {
        if (m_IsShowing)
        {
            m_AdHandler.ForEach(handler => handler.SyncAdPosition());
        }
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
        {
            return;
        }

        m_IsShowing = false;
        foreach (var handler in m_AdHandler)
        {
            handler.HideAd();
            CheckAdState();
        }
    }

    protected override void InitInterfaceView()
    {
        if (TDAdNativeViewTable.GetData(adInterfaceName) is { } view)
        {
            m_Width = ToPixels(view.widthType, view.width, Screen.Width);
            m_Height = ToPixels(view.heightType, view.height, Screen.Height);
            m_AdStyle = view.layoutName;
            m_AdInteractAreas = Helper.String2ListString(view.interactiveArea, "|");
        }
    }

    private static int ToPixels(string? type, float value, int screenPixels) => type switch
    {
        "Pixel" => (int)value,
        "Ratio" => (int)(value * screenPixels),
        _ => 0,
    };
}
