namespace Vendors;

/// <summary>One of Facebook's own screens, and what it is filled with.</summary>
public abstract record FacebookDialog
{
    public sealed record Link(Uri? Url, string Title, string Description, Uri? Photo) : FacebookDialog;

    public sealed record Feed(
        string ToId, Uri? Url, string Name, string Caption, string Description, Uri? Picture, string MediaSource)
        : FacebookDialog;

    /// <summary>An invitation to whichever friends the player picks.</summary>
    public sealed record AppRequest(string Message, string Data = "", string Title = "") : FacebookDialog;
}
