namespace Vendors;

// Login, Graph requests and dialogs. Each callback runs once, later, on the main thread.
public partial interface IFacebookSdk
{
    /// <summary>Null while nobody is logged in.</summary>
    FacebookToken? Token { get; }

    void LogInToRead(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    void LogInToPublish(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    void LogOut();

    void GraphGet(string path, Action<FacebookResult> done);

    void GraphPost(string path, IReadOnlyDictionary<string, string> form, Action<FacebookResult> done);

    void ShowDialog(FacebookDialog dialog, Action<FacebookResult> done);
}

/// <summary>Who is logged in, and what they have allowed.</summary>
public sealed record FacebookToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>How a request ended: with an error text, or else with JSON or a picture, which is then the receiver's.</summary>
public sealed record FacebookResult(string? Error = null, string? Json = null, Texture? Picture = null)
{
    public bool Failed => !string.IsNullOrEmpty(Error);
}
