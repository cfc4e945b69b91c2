using System.Globalization;
using System.Text;
using Offline;
using Orlix;

namespace Tests.Ads;

/// <summary>The framework with its panels, the publisher's scripted ad SDK, and an ear on analytics and the event bus.</summary>
public abstract class AdTest : IDisposable
{
    protected const string NotReadyToast = "Sorry, the video is not ready yet. Please try again later.";

    private readonly List<string> _trace = [];

    protected AdTest(Fixtures? fixtures = null)
    {
        App = UiWorld.Start(fixtures);
        OfflineWorld.Install();
        Sdk = new ScriptedAdSdk();
        Reports = RecordingAnalytics.Attach();
        UIDataTable.SetABMode(true);
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", false, 1);
        UIDataTable.SetABMode(false);
    }

    protected Headless App { get; }
    protected ScriptedAdSdk Sdk { get; }
    protected RecordingAnalytics Reports { get; }

    protected static string[] Toasts =>
        [.. UIMgr.S.FindPanel(EngineUI.FloatMessagePanel)?.FindAllInChildren<Text>().Select(text => text.Value) ?? []];

    public void Dispose() => App.Dispose();

    /// <summary>A table's file, from names and cells that are separated by commas.</summary>
    protected static byte[] Table(string columns, params string[] rows) =>
        Encoding.UTF8.GetBytes(Fixtures.TableText(columns, rows).Replace(',', '\t'));

    /// <summary>Starts the publisher's network and the fakes "fake" and "other", and builds the rows' interfaces.</summary>
    /// <param name="rows">Each is "unit,type,interface,platform,ecpm".</param>
    protected static void Units(params string[] rows)
    {
        TDAdConfigTable.Parse(Table(
            "Id,AdType,AdInterface,AdPlatform,Ecpm,UnitIDAndroid", [.. rows.Select(row => $"{row},{row.Split(',')[0]}")]));
        AdsMgr.S.InitSupportedAdapter(SDKConfig.S!);
        AdsMgr.S.RegisterAdapter(SDKConfig.S!, new FakeNetwork.Config("fake"));
        AdsMgr.S.RegisterAdapter(SDKConfig.S!, new FakeNetwork.Config("other"));
        TDAdConfigTable.dataList.ForEach(row => AdsMgr.S.AddAdInterface(row.adInterface!, row.adType));
    }

    /// <param name="rows">Each is "id,first interface,second interface,enabled,reward when disabled,interval,group,wait".</param>
    protected static void Placements(params string[] rows)
    {
        TDAdPlacementTable.Parse(
            Table("Id,AdInterface0,AdInterface1,IsEnable,RewardWhenDisable,TimeInterval,TimeIntervalGroup,MaxWaitTime", rows));
        TDAdPlacementTable.dataList.ForEach(row => AdsMgr.S.AddAdPlacement(row));
    }

    protected static AdInterface Slot(string name) => AdsMgr.S.GetAdInterface(name)!;

    /// <summary>Lets time pass in frames of a twentieth of a second.</summary>
    protected void Wait(float seconds) => App.Step((int)MathF.Round(seconds * 20), 0.05f);

    /// <summary>Has the SDK answer, and lets its answers reach the main thread.</summary>
    protected void Deliver()
    {
        Sdk.Deliver();
        App.Step();
    }

    /// <summary>Runs the first tick of the interfaces' waterfalls, and answers the loads.</summary>
    protected void Load(params string[] interfaces)
    {
        Array.ForEach(interfaces, name => Slot(name).PreLoadAd());
        Wait(3.2f);
        Deliver();
    }

    protected void Note(string happening) => _trace.Add(happening);

    /// <summary>Notes these events from now on, as "Name(first argument)".</summary>
    protected void Hear(params IConvertible[] events)
    {
        foreach (var id in events)
        {
            EventSystem.S.Register(id, (_, args) => Note(args is [var first, ..] ? $"{id}({Describe(first)})" : $"{id}"));
        }

        static string? Describe(object value) =>
            (value as TDPurchase)?.id ?? Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    /// <summary>Checks what has been noted since the last check, with spaces between.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _trace));
        _trace.Clear();
    }
}
