using System.Globalization;
using System.Text;

namespace Orlix;

/// <summary>Measures named, nested spans of wall-clock time and writes them to the log.</summary>
public class TimeDebugger(string name)
{
    private const string SpanLine = "#      {2}: [PassTime:{0}, PassTicks:{1}]\n";

    private static readonly TimeDebugger s_TimeDebugger = new("Total");

    private readonly string m_Name = name;
    private readonly Stack<TimeItem> m_BeginTimeLists = new();
    private readonly List<TimeItem> m_EndTimeLists = [];

    public static bool SHOW_LOG { get; set; } = true;

    public static TimeDebugger S => s_TimeDebugger;

    public TimeItem Begin(string name)
    {
        var item = new TimeItem { name = name, beginTime = Clock.Now.Ticks };
        m_BeginTimeLists.Push(item);
        return item;
    }

    /// <summary>Closes the innermost open span.</summary>
    public void End()
    {
        if (m_BeginTimeLists.TryPop(out var item))
        {
            item.endTime = Clock.Now.Ticks;
            m_EndTimeLists.Add(item);
        }
    }

    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Logs the closed spans that took more than <paramref name="min"/> milliseconds.</summary>
    public void Dump(long min)
    {
        if (!SHOW_LOG)
        {
            return;
        }

        var text = new StringBuilder($"Begin Dump Time Debugger :{m_Name}\n\n");
        foreach (var item in m_EndTimeLists.Where(item => item.passTime > min))
        {
            text.AppendFormat(CultureInfo.InvariantCulture, SpanLine, item.passTime, item.passTicks, item.name);
        }

        Log.w($"{text}\nEnd Dump Time Debugger :{m_Name}");
    }

    /// <summary>One span. Its times are ticks of the local clock.</summary>
    public class TimeItem
    {
        public required string name { get; init; }

        public long beginTime { get; init; }

        public long endTime { get; set; }

        public long passTicks => endTime - beginTime;

        /// <summary>Whole milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}
