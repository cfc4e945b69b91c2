using Benchmarks;

/// <summary>
/// The runtime calls this, by its name, before the published program's Main. So the game is measured just as it ships,
/// and the floor runs with the same runtime settings and the same libraries.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var order = Order.Parse(Environment.GetEnvironmentVariable(Order.Variable)!);
        if (order.Probe == Probe.Floor)
        {
            Floor.Measure(order).Print();
            Environment.Exit(0);
        }

        GameProbe.Attach(order);
    }
}
