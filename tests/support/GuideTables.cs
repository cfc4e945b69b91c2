using System.Text;
using Orlix;

namespace Tests;

/// <summary>Fills the two guide tables from rows whose cells are separated by " | ".</summary>
public static class GuideTables
{
    /// <param name="guides">Id | Trigger | CommonParam | RequireGuideId | JumpTrigger</param>
    /// <param name="steps">Id | GuideID | Trigger | Command | CommonParam | RequireStepId | KeyFrame</param>
    public static void Load(string[] guides, params string[] steps)
    {
        TDGuideTable.Parse(Table("Id | Trigger | CommonParam | RequireGuideId | JumpTrigger", guides));
        TDGuideStepTable.Parse(Table("Id | GuideID | Trigger | Command | CommonParam | RequireStepId | KeyFrame", steps));
    }

    /// <summary>What the guide engine has logged, as "Start:1 Step:11 StepDone:11 Finish:1".</summary>
    public static string Trail(Headless app) => string.Join(' ', app.Messages
        .Where(message => message.StartsWith("#Guide", StringComparison.Ordinal))
        .Select(message => message.Replace("#GuideStep Start", "Step").Replace("#GuideStep Finish", "StepDone").Replace("#Guide ", "")));

    private static byte[] Table(string columns, string[] rows) =>
        Encoding.UTF8.GetBytes(Fixtures.TableText(columns, rows).Replace(" | ", "\t"));
}
