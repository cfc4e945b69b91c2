using Vendors;

namespace Offline;

// Nobody can log in, and every request fails on the next frame.
public sealed partial class OfflineFacebook
{
    public FacebookToken? Token => null;

    public void LogInToRead(IReadOnlyList<string> permissions, Action<FacebookResult> done) => Refuse(done);

    public void LogInToPublish(IReadOnlyList<string> permissions, Action<FacebookResult> done) => Refuse(done);

    public void LogOut() { }

    public void GraphGet(string path, Action<FacebookResult> done) => Refuse(done);

    public void GraphPost(string path, IReadOnlyDictionary<string, string> form, Action<FacebookResult> done) => Refuse(done);

    public void ShowDialog(FacebookDialog dialog, Action<FacebookResult> done) => Refuse(done);

    private static void Refuse(Action<FacebookResult> done) =>
        FrameLoop.Post(() => done(new FacebookResult(Error: "Facebook is not available on this device")));
}
