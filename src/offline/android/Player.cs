namespace Offline;

/// <summary>Answers for the engine's player class.</summary>
public static class Player
{
    public static Activity currentActivity { get; set; } = new();
}
