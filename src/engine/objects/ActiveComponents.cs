namespace Engine;

/// <summary>The components that take part in frames, in the order in which they were enabled.</summary>
internal static class ActiveComponents
{
    // A disabled component leaves a hole, so that a pass under way keeps its place.
    private static readonly List<Component?> Slots = [];
    private static readonly Queue<Component> Unstarted = new();
    private static bool _hasHoles;

    public static void Update(Component component)
    {
        if (component is Transform)
        {
            return;
        }

        if (!component.IsActiveAndEnabled)
        {
            Slots[component.Slot] = null;
            _hasHoles = true;
            return;
        }

        component.Slot = Slots.Count;
        Slots.Add(component);
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
        }
    }

    public static void RunPendingStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.Started);
            }
        }
    }

    /// <summary>A component that is enabled during the pass waits for the next one.</summary>
    public static void Run(Hook hook)
    {
        for (int i = 0, count = Slots.Count; i < count; i++)
        {
            if (Slots[i] is { HasStarted: true } component)
            {
                component.Call(hook);
            }
        }
    }

    /// <summary>Closes the holes. Never call it during a pass.</summary>
    public static void Compact()
    {
        if (!_hasHoles)
        {
            return;
        }

        _hasHoles = false;
        Slots.RemoveAll(static component => component is null);
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i]!.Slot = i;
        }
    }
}
