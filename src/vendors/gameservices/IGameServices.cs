namespace Vendors;

/// <summary>The platform's leaderboards and achievements. Callbacks say later, on the main thread, whether it worked.</summary>
public interface IGameServices
{
    /// <summary>Null on a device that has no player account.</summary>
    ILocalPlayer? LocalPlayer { get; }

    void ShowLeaderboards();

    void ShowAchievements();

    void SubmitScore(string leaderboardId, long score, Action<bool> done);

    void SubmitProgress(string achievementId, double progress, Action<bool> done);
}

/// <summary>The account of whoever holds the device.</summary>
public interface ILocalPlayer
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);
}
