namespace Lunetra.Game;

/// <summary>The values of the "State" parameter of the girl's animator.</summary>
public enum GirlAnimeType
{
    Idle = 0,
    Change = 1,
    Win = 2,
    Lose = 3,
    LoseIdle = 4,
}
