/*
 * Checks the desktop host from outside, mostly with the Probe scene and at the end with the game
 * itself. Each test starts a display of its own, sends input or signals to a separate process, and
 * reads the result from the log, the pixels, the exit code or the files left behind. StartProbe
 * returns once frames are running, and Report asks the probe for its clicks and frame rate. The
 * temporary folder holds both the packed scene and the program's data.
 */
using System.Globalization;
using SkiaSharp;

namespace Tests.Window;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The colour of the probe's "Area" image, which fills the whole 750 x 1334 area.
    /// </summary>
    private static readonly SKColor Blush = new(0xFF, 0xE3, 0xEE);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the data of another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePortraitWindowCountsTenInstantClicksAsTen(bool withWindowManager)
    {
        using var display = new VirtualDisplay(withWindowManager);
        using var probe = StartProbe(display);
        // The width follows from the area's shape: 850 * 750 / 1334 is 477.9.
        Assert.Equal((478, 850), probe.WindowSize);

        probe.Click(Probe.ButtonX, Probe.ButtonY, times: 10);
        // The button reaches 30 from its centre, so this click falls 10 below it and must not
        // count.
        probe.Click(Probe.ButtonX, Probe.ButtonY + 40);

        var report = Report(probe);
        Assert.Equal(10, report.Clicks);
        // The rate is an average since the start, and the upper limit shows that frames are not
        // drawn unchecked.
        Assert.InRange(report.FramesPerSecond, 0, 61);
    }

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData(true, 24, "Drawing with OpenGL.")]
    [InlineData(false, 24, "Drawing in software.")]
    [InlineData(false, 16, "Drawing in software.")]
    public void AtAnyShapeTheAreaStaysWholeCentredAndClickable(bool withGl, int depth, string drawing)
    {
        using var display = new VirtualDisplay(withGl: withGl, depth: depth);
        using var probe = StartProbe(display);
        Assert.Contains(drawing, probe.Log);

        // The clicks add up because one probe serves both shapes. At 1200 x 667 the height sets
        // the scale, 0.5, and at 301 x 990 the width does, about 0.4.
        foreach (var (width, height, clicks) in new[] { (1200, 667, 1), (301, 990, 2) })
        {
            probe.Resize(width, height);
            probe.WaitForLog($"size {width}x{height}");
            // The size line is logged before that frame need be visible, so the click waits until
            // the button is drawn in its new place.
            probe.WaitUntil(() => probe.ColorAt(Probe.ButtonX, Probe.ButtonY) == SKColors.Red);
            // This point is 5 in from the area's bottom left corner, so a cut-off area would fail.
            // Green has 6 bits at depth 16, in steps of about 4, hence the tolerance.
            Assert.Equal(Blush.Green, probe.ColorAt(5, 1329).Green, 4.0);
            probe.Screenshot($"window-{(withGl ? "gl" : "software")}{depth}-{width}x{height}");
            probe.Click(Probe.ButtonX, Probe.ButtonY);
            Assert.Equal(clicks, Report(probe).Clicks);
        }

        Assert.Empty(probe.Errors);
    }

    /// <summary>Through GL the art is drawn from the GPU alone, so its pixels are painted again when they are asked for.</summary>
    [ToolFact(VirtualDisplay.Tools)]
    public void ArtReadsTheSameThroughGlAsInSoftware()
    {
        // The first reading is through GL and the second in software. Each probe and display is
        // gone before the next starts.
        var read = new[] { true, false }.Select(withGl =>
        {
            using var display = new VirtualDisplay(withGl: withGl);
            using var probe = StartProbe(display);
            probe.TapKey("F3");
            probe.WaitForLog("icon reads ");
            Assert.Empty(probe.Errors);
            return probe.Log.Single(line => line.StartsWith("icon reads ", StringComparison.Ordinal));
        }).ToArray();

        Assert.Equal(read[1], read[0]);
        // Each pixel is logged as (red, alpha), so this rules out transparent samples, which would
        // agree without showing any art.
        Assert.DoesNotContain(", 0)", read[0], StringComparison.Ordinal);
    }

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData("close", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void EveryWayOutTakesTheOneQuitPath(string way, bool minimised)
    {
        // Both the close button and minimising need a window manager.
        using var display = new VirtualDisplay(withWindowManager: true);
        using var probe = StartProbe(display);
        if (minimised)
        {
            probe.Minimise();
            probe.WaitForLog("paused True");
        }

        Action leave = way == "close" ? probe.Close : () => probe.Signal(way);
        leave();

        probe.AssertExitCode(0);
        // Exactly one line: quitting twice, or on another thread, fails here.
        Assert.Equal(["quit, main thread True"], probe.Log.Where(line => line.StartsWith("quit", StringComparison.Ordinal)));
        // The probe writes this value in OnQuit, so finding it shows that the preferences reached
        // the disk before the process ended.
        Assert.Contains("kept", File.ReadAllText(_folder / "Lunetra/preferences.json"));
        Assert.Empty(probe.Errors);
    }

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenTheDisplayGoesAwayTheProgramStillSaves(bool withGl)
    {
        using var display = new VirtualDisplay(withGl: withGl);
        using var probe = StartProbe(display);

        display.Stop();

        // Losing the display ends in code 1, unlike a requested exit, but OnQuit must still run
        // once and save.
        probe.AssertExitCode(1);
        Assert.Equal(["quit, main thread True"], probe.Log.Where(line => line.StartsWith("quit", StringComparison.Ordinal)));
        Assert.Contains("kept", File.ReadAllText(_folder / "Lunetra/preferences.json"));
    }

    [ToolFact(VirtualDisplay.Tools)]
    public void MinimisingPausesAndTakesTheFocusAndRestoringGivesBothBack()
    {
        using var display = new VirtualDisplay(withWindowManager: true);
        using var probe = StartProbe(display);
        // The first report waits for the window and proves that input arrives before it is
        // minimised.
        Report(probe);

        probe.Minimise();
        probe.WaitForLog("paused True");
        probe.WaitForLog("focused False");
        probe.Restore();
        probe.WaitForLog("paused False");
        probe.WaitForLog("focused True");
        probe.Click(Probe.ButtonX, Probe.ButtonY);

        Assert.Equal(1, Report(probe).Clicks);
        probe.TapKey("Escape");
        probe.WaitForLog("back key");
        // Checked last, when the back key has shown that frames run again.
        Assert.DoesNotContain("a frame while paused", probe.Log);
    }

    [ToolFact(VirtualDisplay.Tools)]
    public void TheWheelScrollsAndTypedTextReachesAnotherProgramThroughTheClipboard()
    {
        using var display = new VirtualDisplay();
        using var writer = StartProbe(display);
        // Negative notches turn the wheel towards the player. The rows are 150 high in a list of
        // 100, so there is little to scroll.
        writer.Scroll(375, Probe.ListY, notches: -5);
        writer.WaitForLog("list at 0");

        // Every one of these is on the server's keyboard: xdotool's way of typing others races with the reader.
        writer.Click(375, Probe.FieldY);
        // The text goes "H", "Hx", "H", "H!", then "Hi!" with the cursor moved left, and "Hi!±"
        // from the end.
        writer.TapKey("H", "x", "BackSpace", "exclam", "Left", "i", "End", "plusminus");
        writer.WaitForLog("typed [Hi!±]");
        writer.TapKey("F1");
        writer.WaitForLog("copied");

        // The writer has to stay alive here, because under X the owner of the clipboard hands out
        // its content.
        using var reader = StartProbe(display);
        reader.TapKey("F2");
        reader.WaitForLog("clipboard [Hi!±]");
    }

    [ToolFact(VirtualDisplay.Tools)]
    public void ALoopScheduledAfterAnIntroIsHeardWithoutAGapUntilItIsStopped()
    {
        var recording = _folder / "sound.raw";
        using var display = new VirtualDisplay();
        using var probe = StartProbe(display, RunningProgram.RecordingSoundTo(recording));

        probe.TapKey("space");
        // More than 24,000 samples is over ten rounds of the 0.05 second loop, at 2,205 samples
        // each, so its seams are covered.
        probe.WaitUntil(() => Heard() is [_, { Length: > 24_000 }, ..]);
        probe.TapKey("s");
        probe.WaitUntil(() => Heard() is [.., { Level: 0 }]);

        var heard = Heard();
        // The loop's level is 0.5 at a volume of 0.25, which makes 0.125. A longer silence between
        // intro and loop would appear as a further stretch.
        Assert.Equal([0.25f, 0.125f, 0], heard.Select(stretch => stretch.Level));
        // The intro lasts 0.2 * 44,100 = 8,820 samples, less what the blur takes at its edges.
        Assert.InRange(heard[0].Length, 8820 - 100, 8820);

        // The steady stretches after the first silence; resampling blurs a few frames between them.
        List<(float Level, int Length)> Heard()
        {
            // Collects the silence before the first sound. It is dropped at the end, even when its
            // length stays 0.
            List<(float Level, int Length)> stretches = [(0, 0)];
            foreach (var sample in RunningProgram.ReadRecording(recording))
            {
                // Rounding to steps of 1/32 hides small ripples: 0.126 becomes 4/32 = 0.125, which
                // a float holds exactly, so levels can be compared with ==.
                var level = MathF.Round(sample * 32) / 32;
                if (level != stretches[^1].Level)
                {
                    stretches.Add((level, 0));
                }

                stretches[^1] = (level, stretches[^1].Length + 1);
            }

            return [.. stretches.Skip(1).Where(stretch => stretch.Length > 50)];
        }
    }

    [ToolFact(VirtualDisplay.Tools)]
    public void WithNoAudioDeviceItPlaysOnSilentlyAfterOneLogLine()
    {
        using var display = new VirtualDisplay();
        using var probe = StartProbe(
            display, new() { ["SDL_AUDIO_DRIVER"] = "alsa", ["SDL_AUDIO_ALSA_DEFAULT_DEVICE"] = "no-such-card" });

        probe.TapKey("space");
        // An answer after the sound was asked for shows that frames go on without a device.
        Report(probe);
        probe.Signal("TERM");

        probe.AssertExitCode(0);
        Assert.StartsWith("There is no audio device", Assert.Single(probe.Errors));
    }

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData("")]
    [InlineData(":9999")]
    public void WithNoDisplayTheGameSaysSoInOneLine(string display)
    {
        using var game = new RunningProgram(null, _folder.Path, environment: new() { ["DISPLAY"] = display });

        game.AssertExitCode(1);
        Assert.Contains("no display", Assert.Single(game.Errors));
        // The log holds stdout and stderr together, so the error above is the only output.
        Assert.Single(game.Log);
    }

    [ToolTheory(VirtualDisplay.Tools)]
    [InlineData("absent", "missing")]
    [InlineData("cut", "damaged")]
    [InlineData("garbled", "damaged")]
    public void WithoutAGoodPackageTheGameNamesItInOneLine(string state, string verdict)
    {
        var built = new DirectoryInfo(RunningProgram.BuiltFolder).GetFiles();
        // The game is copied without its package, so that the build's own package stays whole for
        // other tests.
        foreach (var file in built.Where(file => file.Name != InstalledPackage.FileName))
        {
            file.CopyTo(_folder / file.Name);
        }

        var package = File.ReadAllBytes(Path.Combine(RunningProgram.BuiltFolder, InstalledPackage.FileName));
        package.AsSpan(package.Length / 2, 1000).Clear();
        if (state != "absent")
        {
            // Both damaged states have the zeroed middle, but "cut" also lacks the last 100 bytes.
            File.WriteAllBytes(_folder / InstalledPackage.FileName, state == "cut" ? package[..^100] : package);
        }

        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, _folder.Path, [_folder / "Lunetra"]);

        game.AssertExitCode(1);
        var line = Assert.Single(game.Log);
        Assert.Matches($"^Lunetra cannot start: {_folder / InstalledPackage.FileName}: .* is {verdict}$", line);
    }

    /// <summary>Asks with the wheel, which arrives after all the clicks before it. A key could overtake them.</summary>
    private static (int Clicks, int FramesPerSecond) Report(RunningProgram probe)
    {
        const string Mark = " clicks, ";
        // Counting the earlier reports first keeps an old line from passing for the new answer.
        var earlier = probe.Log.Count(line => line.Contains(Mark, StringComparison.Ordinal));
        probe.Scroll(375, 667, notches: 1);
        probe.WaitForLog(Mark, earlier + 1);
        // "10 clicks, 60 frames a second" splits into "10", "clicks," and "60", so words 0 and 2
        // are the numbers.
        var words = probe.Log.Last(line => line.Contains(Mark, StringComparison.Ordinal)).Split(' ');
        return (int.Parse(words[0], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture));
    }

    private RunningProgram StartProbe(VirtualDisplay display, Dictionary<string, string>? environment = null)
    {
        var probe = new RunningProgram(display, _folder.Path, Probe.Install(_folder), environment);
        // The probe logs its size in its first frame, so the scene is loaded and running after
        // this.
        probe.WaitForLog("size ");
        return probe;
    }
}
