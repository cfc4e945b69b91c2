namespace Lunetra.Game;

/// <summary>Measures the frame rate, for whoever wants to show it.</summary>
public sealed class ShowFps : TMonoSingleton<ShowFps>
{
    /// <summary>The seconds of real time that one measurement covers, at least.</summary>
    public float f_UpdateInterval = 0.5f;

    private double f_LastInterval;
    private int i_Frames;

    /// <summary>0 until the first measurement is complete.</summary>
    public float f_Fps { get; private set; }

    /// <summary>The style in which to show the rate.</summary>
    public LabelStyle myStyle { get; private set; }

    protected override void OnStarted()
    {
        (f_LastInterval, i_Frames) = (Clock.PreciseRealTime, 0);
        myStyle = new LabelStyle(36, Color.White);
    }

    protected override void OnFrame()
    {
        i_Frames++;
        var elapsed = Clock.PreciseRealTime - f_LastInterval;
        if (elapsed > f_UpdateInterval)
        {
            f_Fps = (float)(i_Frames / elapsed);
            (f_LastInterval, i_Frames) = (Clock.PreciseRealTime, 0);
        }
    }
}
