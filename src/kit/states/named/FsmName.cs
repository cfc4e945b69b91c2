namespace Dovemark.Game;

/// <summary>Predefined machine names.</summary>
public static class FsmName
{
    public const string BattleFsmName = "BattleFsmName";
}
