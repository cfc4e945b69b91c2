using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orlix;

/// <summary>Copies everything that is logged into a file, and shows the latest warnings and errors on the screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public class DebugLogger : TMonoSingleton<DebugLogger>
{
    private const int MAX_DUMP_STACK_LINE = 6;
    private const int MaxScreenLines = 21;

    private static readonly LabelStyle s_Style = LabelStyle.Default with { Color = Color.Red };

    // Entries arrive on whichever thread logged them.
    private readonly ConcurrentQueue<string> m_WriteTxt = new();
    private readonly Queue<string> m_Lines = new();
    private string m_Outpath = string.Empty;
    private bool m_Dump2File = true;
    private bool m_Dump2Screen = true;

    /// <summary>Logs the five innermost methods that led to this call.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void DumpStack()
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames().Take(1..MAX_DUMP_STACK_LINE);
        var text = string.Concat(
            frames.Select(at => $"{at.GetFileName()}: {at.GetMethod()?.Name}() :[{at.GetFileLineNumber()}]\n"));
        if (text.Length > 0)
        {
            Log.w("********** BEGIN STACK **********");
            Log.w(text);
            Log.w("**********  END STACK **********");
        }
    }

    /// <summary>
    /// Starts capturing. The file is "outLog.txt" in the given folder, else in the persistent one, and begins empty.
    /// </summary>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        PlatformLog.Logged -= OnLogged;
        Log.i("Init[DebugLogger]");
        m_Dump2File = dump2File;
        m_Dump2Screen = dump2Screen;
        m_Outpath = (string.IsNullOrEmpty(dumpPath) ? Application.PersistentFolder : dumpPath) + "/outLog.txt";
        Log.i("日志记录文件：" + m_Outpath);
        if (dump2File && File.Exists(m_Outpath))
        {
            File.Delete(m_Outpath);
        }

        if (dump2File || dump2Screen)
        {
            PlatformLog.Logged += OnLogged;
        }
    }

    protected override void OnFrame()
    {
        // The file is closed after each line, so that a crash loses none; a line leaves the queue only once it is written.
        for (var due = m_Dump2File ? m_WriteTxt.Count : 0; due > 0 && m_WriteTxt.TryPeek(out var line); due--)
        {
            File.AppendAllLines(m_Outpath, [line]);
            m_WriteTxt.TryDequeue(out _);
        }
    }

    protected override void OnDebugDraw()
    {
        if (!m_Dump2Screen)
        {
            return;
        }

        lock (m_Lines)
        {
            foreach (var line in m_Lines)
            {
                DebugLabels.Label(line, s_Style);
            }
        }
    }

    protected override void OnDestroyed() => PlatformLog.Logged -= OnLogged;

    private void OnLogged(LogEntry entry)
    {
        if (m_Dump2File)
        {
            m_WriteTxt.Enqueue(entry.Message);
        }

        if (entry.Kind != LogKind.Info)
        {
            AddScreenLine(entry.Message);
            AddScreenLine(entry.StackTrace);
        }
    }

    private void AddScreenLine(string line)
    {
        // Only exceptions come with a stack trace, and a blank would push a real line off the screen.
        if (line.Length == 0)
        {
            return;
        }

        lock (m_Lines)
        {
            if (m_Lines.Count == MaxScreenLines)
            {
                m_Lines.Dequeue();
            }

            m_Lines.Enqueue(line);
        }
    }
}
