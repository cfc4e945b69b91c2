/*
 * Covers the logging helpers from level filtering and formatting to guarded calls, time spans, the
 * debug file and screen, and stack reports. What the code logs is read back from the headless
 * host, while exceptions are collected apart and have to be taken by the test that provokes them.
 * Time is advanced by hand on the host's clock, and the debug logger does its output while frames
 * are stepped.
 */
using Orlix;

namespace Tests.Core;

public sealed class LoggingTests : TracedTest
{
    private string LogFile => Headless.Host.PersistentFolder + "/outLog.txt";

    [IsolatedFact]
    public void Each_level_lets_through_itself_and_what_is_more_severe()
    {
        LogKind[] kinds = [LogKind.Exception, LogKind.Error, LogKind.Warning, LogKind.Info];
        foreach (var level in Enum.GetValues<LogLevel>())
        {
            Log.Level = level;
            Log.e(new InvalidOperationException());
            Log.e("error");
            Log.w("warning");
            Log.i(42);
            // The number behind a level is how many kinds pass, counted from the most severe. The
            // log is emptied after each level so that earlier entries are not counted again.
            Assert.Equal(kinds.Take((int)level), Headless.Host.Log.Select(entry => entry.Kind));
            Headless.Host.Log.Clear();
        }
    }

    [IsolatedFact]
    public void Only_a_text_with_arguments_is_a_format_and_a_filtered_call_allocates_nothing()
    {
        // Without arguments the text is written as it stands, unbalanced braces included. With
        // arguments, doubled braces become single ones, and a text that cannot be formatted is
        // written unchanged with its arguments in brackets.
        LogHelper.LogArray(["{\"a\": {0}}}"]);
        Log.w("{{{0}}}", 1.5f);
        Log.e("{oops} {0}", "x");
        Assert.Equal(["{\"a\": {0}}}", "{1.5}", "{oops} {0} [x]"], Headless.Messages);

        // Raising the level makes Log.i a filtered call, which has to return before it formats or
        // allocates.
        Log.Level = LogLevel.Error;
        Assert.Equal(0, Headless.Allocated(static () => Log.i("{0} {1}", "a", "b")));
    }

    [IsolatedFact]
    public void A_guarded_failure_is_either_logged_or_handed_back()
    {
        Run<string> chain = Note;
        // An exception stops a multicast delegate, so "third" never reaches the trace.
        chain += _ => NoteAndFail("second");
        chain += _ => Note("third");

        Assert.True(ERunner.Run((a, b, c) => Note(a + b + c), 1, 2, 3));
        // With the out parameter the exception goes to the caller and nothing is logged; the
        // overload without it, used below, logs the failure and returns false.
        Assert.False(ERunner.Run(out var failure, chain, "first"));
        Assert.Equal("second", failure.Message);
        Assert.Empty(Headless.Messages);
        Assert.False(ERunner.Run(null));
        Assert.StartsWith("NullReferenceException", Assert.Single(Headless.TakeExceptions()));
        AssertTrace("6 first second");
    }

    [IsolatedFact]
    public void Spans_nest_and_only_long_ones_are_dumped()
    {
        TimeDebugger.S.Begin("outer");
        Headless.Host.Clock.Advance(TimeSpan.FromMilliseconds(5));
        TimeDebugger.S.Begin("inner");
        Headless.Host.Clock.Advance(TimeSpan.FromMilliseconds(2.5));
        TimeDebugger.S.End();
        TimeDebugger.S.End();
        // This End has no open span left to close and must do no harm.
        TimeDebugger.S.End();
        // Outer lasts 5 + 2.5 ms, shown as 7 whole milliseconds and 75000 ticks of 100 ns. Inner
        // counts as 2, which is not above the limit of 2, so it is left out.
        TimeDebugger.S.Dump(2);
        Assert.Equal(
            ["Begin Dump Time Debugger :Total\n\n#      outer: [PassTime:7, PassTicks:75000]\n\nEnd Dump Time Debugger :Total"],
            Headless.Messages);
    }

    [IsolatedFact]
    public void The_debug_file_starts_afresh_and_a_line_that_cannot_be_written_waits()
    {
        File.WriteAllText(LogFile, "last run");
        DebugLogger.S.InitDebuggerLog(null, dump2File: true, dump2Screen: false);
        // A directory at the path of the log makes the write fail. The line logged next has to be
        // kept until the directory is gone, and the failed attempt raises one exception.
        Directory.CreateDirectory(LogFile);
        Log.w("日志");
        Headless.Step();
        Assert.Single(Headless.TakeExceptions());

        Directory.Delete(LogFile);
        Headless.Play();
        Assert.Equal(2, File.ReadAllLines(LogFile).Length);
        Assert.Equal("日志", File.ReadLines(LogFile).First());
        Assert.Empty(DebugLabels.Shown);
    }

    [IsolatedFact]
    public void The_screen_shows_the_latest_21_complaints()
    {
        DebugLogger.S.InitDebuggerLog("", dump2File: false, dump2Screen: true);
        for (var i = 0; i < 30; i++)
        {
            Log.w("Warning {0}", i);
            Log.i("Information");
        }

        Headless.Play();
        // Of the warnings 0 to 29 the last 21 remain, so the first one shown is 30 - 21 = 9.
        // Information lines take up no place among them.
        Assert.Equal(Enumerable.Range(9, 21).Select(i => $"Warning {i}"), DebugLabels.Shown);
        Assert.False(File.Exists(LogFile));
    }

    [IsolatedFact]
    public void Stack_reports_name_the_caller()
    {
        const string Caller = nameof(Stack_reports_name_the_caller);
        DebugLogger.DumpStack();
        // The second message holds the frames, one to a line; the innermost comes first and must
        // be the calling test, not the logger.
        var frames = Headless.Messages[1].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, frames.Length);
        Assert.Contains($": {Caller}() :[", frames[0]);
        Assert.EndsWith($"LoggingTests::{Caller}()", Helper.GetStackTraceModelName());
    }
}
