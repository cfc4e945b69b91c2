/*
 * Gives each analytics test a headless engine, the offline answers and short ways to the facade,
 * its settings, sample data and the clock. The comma culture makes numbers formatted without a
 * fixed culture show up as wrong text.
 */
using System.Globalization;
using Offline;
using Orlix;

namespace Tests.Services;

/// <summary>The engine with the desktop's answers installed and nothing started, in a culture that writes "1,5".</summary>
public abstract class SdkTest : IDisposable
{
    /// <summary>
    /// Initializers run before the constructor body, so this holds the culture from before the
    /// change, for Dispose() to put back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected SdkTest()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        OfflineWorld.Install();
    }

    protected static DataAnalysisMgr Facade => DataAnalysisMgr.S;

    protected static DataAnalysisConfig Settings => SDKConfig.S!.dataAnalysisConfig;

    /// <summary>
    /// Makes a new dictionary at each use, so what a test or the facade adds to one does not turn
    /// up in the next.
    /// </summary>
    protected static Dictionary<string, string> Texts => new() { ["k"] = "text" };

    protected static Dictionary<string, object> Values => new() { ["k"] = 1.5 };

    protected Headless App { get; } = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Collects the events as "Name" or "Name(a,b)".</summary>
    protected static List<string> Listen(params SDKEventID[] ids)
    {
        List<string> heard = [];
        foreach (var id in ids)
        {
            EventSystem.S.Register(id, (_, args) => heard.Add(args.Length == 0 ? $"{id}" : $"{id}({string.Join(',', args)})"));
        }

        // The list keeps filling after it is returned, as the events arrive.
        return heard;
    }

    protected static void Register(SDKAdapterConfig section) => Facade.RegisterAdapter(SDKConfig.S!, section);

    /// <summary>Lets seconds pass in few frames.</summary>
    protected void Pass(float seconds) => App.Step((int)(seconds * 4), 0.25f);

    /// <summary>
    /// Moves only the clock and runs no frame.
    /// </summary>
    protected void MoveClock(double hours) => App.Host.Clock.Now += TimeSpan.FromHours(hours);
}
