namespace Engine;

/// <summary>The objects that wait for the end of a frame to be destroyed.</summary>
internal static class DeferredDestruction
{
    private static readonly List<(EngineObject Target, double Due)> Waiting = [];

    public static void Add(EngineObject target, float delay) => Waiting.Add((target, Clock.PreciseTime + delay));

    public static void Run()
    {
        // A destroy hook may add to the list; those entries are reached in the same pass.
        var kept = 0;
        for (var i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (entry.Due <= Clock.PreciseTime)
            {
                entry.Target.DestroyNow();
            }
            else if (entry.Target.IsAlive)
            {
                Waiting[kept++] = entry;
            }
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
