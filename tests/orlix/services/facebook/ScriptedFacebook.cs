/*
 * Replaces the Facebook SDK with a queue: calls that take a callback add a text and that callback
 * to one list, and nothing completes until a test calls Answer. Creating an instance makes it the
 * current vendor SDK, so this must happen before the adapter is used. LogIn plays a whole login
 * through the same queue. Activating and logging out take effect at once, and logged events and
 * payments are dropped.
 */
using System.Text.Json;
using Orlix;
using Vendors;

namespace Tests.Services;

/// <summary>A Facebook SDK whose requests wait until the test answers them.</summary>
public sealed class ScriptedFacebook : IFacebookSdk
{
    /// <summary>
    /// Oldest first. The text is what Answer matches: a graph path as it stands, or a word such as
    /// "read", "publish" or "POST" before the details.
    /// </summary>
    private readonly List<(string Request, Action<FacebookResult> Done)> _open = [];

    public ScriptedFacebook() => Vendor<IFacebookSdk>.Current = this;

    public bool IsInitialized { get; set; } = true;

    public FacebookToken? Token { get; set; }

    public int Activations { get; private set; }

    public string[] OpenRequests => [.. _open.Select(entry => entry.Request)];

    /// <summary>The JSON of a list of scores, in which each user is named after its id.</summary>
    public static string Scores(params (string Id, int Score)[] users) => JsonSerializer.Serialize(new
    {
        data = users.Select(user => new { score = user.Score, user = new { id = user.Id, name = "Mx " + user.Id } }),
    });

    /// <summary>Answers the oldest open request that begins with the text.</summary>
    public void Answer(string request, string? json = "{}", string? error = null, Texture? picture = null)
    {
        // With no match Find gives a default pair, Remove returns false and the assertion lists
        // what is open. The entry leaves the list before its callback runs, so requests made by
        // that callback are queued as new ones.
        var entry = _open.Find(entry => entry.Request.StartsWith(request, StringComparison.Ordinal));
        Assert.True(_open.Remove(entry), $"No {request} among: {string.Join(", ", OpenRequests)}");
        entry.Done(new FacebookResult(error, json, picture));
    }

    /// <summary>Takes the adapter through a whole login of the user "1", with the right to publish.</summary>
    public void LogIn()
    {
        // The prompt queues the publish request, the token must be set before that is answered,
        // and the answer in turn makes the adapter ask for the player's name.
        FacebookSocialAdapter.S.PromptForPublishLogin();
        Token = new FacebookToken("1", ["publish_actions"]);
        Answer("publish publish_actions");
        Answer("/1?fields=first_name,last_name", """{ "first_name": "Zoe" }""");
    }

    public void Initialize(Action? done = null) => _open.Add(("start", _ => done?.Invoke()));

    public void Activate() => Activations++;

    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters) { }

    public void LogPayment(float amount, string currency, IReadOnlyDictionary<string, object> parameters) { }

    /// <summary>
    /// Single throws unless exactly one permission is asked for, so a wider request fails the test.
    /// </summary>
    public void LogInToRead(IReadOnlyList<string> permissions, Action<FacebookResult> done) =>
        _open.Add(($"read {permissions.Single()}", done));

    public void LogInToPublish(IReadOnlyList<string> permissions, Action<FacebookResult> done) =>
        _open.Add(($"publish {permissions.Single()}", done));

    public void LogOut() => Token = null;

    public void GraphGet(string path, Action<FacebookResult> done) => _open.Add((path, done));

    public void GraphPost(string path, IReadOnlyDictionary<string, string> form, Action<FacebookResult> done) =>
        _open.Add(($"POST {path} {form.Single()}", done));

    public void ShowDialog(FacebookDialog dialog, Action<FacebookResult> done) => _open.Add((dialog.ToString(), done));
}
