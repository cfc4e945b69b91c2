namespace Tests.Services;

public static class SilentReplies
{
    /// <summary>For a reply that should leave no trace: waits for its request, then for some later exchanges.</summary>
    public static void AwaitRepliesOf(this Headless app, LoopbackServer server)
    {
        app.AwaitOutside(() => server.Requests.Count > 0);
        for (var i = 0; i < 5; i++)
        {
            var later = Http.Send(new HttpCall(server.Url));
            app.AwaitOutside(() => later.IsDone);
        }
    }
}
