namespace Engine;

/// <summary>The audio clock, and the way from the sources to the host's device.</summary>
public static class Audio
{
    private static readonly List<Voice> Starting = [];

    /// <summary>Seconds on the audio clock. It ignores the time scale, and stands still within a frame.</summary>
    public static double Time => Clock.PreciseRealTime;

    internal static void Start(Voice voice) => Starting.Add(voice);

    /// <summary>Hands the frame's new voices over together, so that their starts keep their distances to the sample.</summary>
    internal static void EndFrame()
    {
        if (Starting.Count > 0)
        {
            Application.Host.AudioDevice?.Play([.. Starting]);
            Starting.Clear();
        }
    }
}
