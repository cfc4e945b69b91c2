namespace Orlix;

/// <summary>Keeps at most one timer in a field that holds its id.</summary>
internal static class TimerSlot
{
    public const int None = -1;
    public const int Forever = -1;

    /// <summary>Starts a real-time timer in place of the one that the field names.</summary>
    public static void Restart(ref int id, Run<int> callback, float seconds, int repeat = 1)
    {
        Cancel(ref id);
        id = Timer.S.Post2Really(callback, seconds, repeat);
    }

    /// <summary>Safe on an empty field, and while the application quits.</summary>
    public static void Cancel(ref int id)
    {
        if (id > 0)
        {
            Timer.S?.Cancel(id);
        }

        id = None;
    }
}
