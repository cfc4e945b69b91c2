using Vendors;

namespace Offline;

/// <summary>Signs nobody in, and so has no screen to show and takes no score.</summary>
public sealed class OfflineGameServices : IGameServices, ILocalPlayer
{
    public ILocalPlayer LocalPlayer => this;

    public bool IsSignedIn => false;

    public void SignIn(Action<bool> done) => Refuse(done);

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    public void SubmitScore(string leaderboardId, long score, Action<bool> done) => Refuse(done);

    public void SubmitProgress(string achievementId, double progress, Action<bool> done) => Refuse(done);

    private static void Refuse(Action<bool> done) => FrameLoop.Post(() => done(false));
}
