/*
 * Builds a dialog from the caller's texts and links and passes it to Show, which opens it and
 * turns the SDK's result into one bool. Unlike the Graph requests, these methods do not check
 * isLoggedIn, and their outcome goes to the callback, not to the event bus.
 */
using Vendors;

namespace Orlix;

// Facebook's own screens. Each callback hears whether its dialog ended without an error.
public sealed partial class FacebookSocialAdapter
{
    private const string RequestError = "RequestFriends2 FB Error:";

    public void ShareLink(Uri? contentURL, string contentTitle, string contentDescription, Uri? photoURL, Action<bool>? callback)
    {
        var link = new FacebookDialog.Link(contentURL, contentTitle, contentDescription, photoURL);
        Show(link, "Share Context 2 FB Error:", callback);
    }

    public void FeedShare(
        string toId, Uri? link, string linkName, string linkCaption, string linkDescription, Uri? picture, string mediaSource,
        Action<bool>? callback)
    {
        var feed = new FacebookDialog.Feed(toId, link, linkName, linkCaption, linkDescription, picture, mediaSource);
        Show(feed, "FeedShare Context 2 FB Error:", callback);
    }

    /// <summary>
    /// The dialog takes the data before the title, the reverse of the order here. All three are
    /// strings, so a swap would compile unnoticed.
    /// </summary>
    public void RequestFriends(string message, string title, string data, Action<bool>? callBack) =>
        Show(new FacebookDialog.AppRequest(message, data, title), RequestError, callBack);

    public void RequestFriends(string message, Action<bool>? callBack) =>
        Show(new FacebookDialog.AppRequest(message), RequestError, callBack);

    private static void Show(FacebookDialog dialog, string errorPrefix, Action<bool>? callback)
    {
        if (!sdk.IsInitialized && callback is not null)
        {
            callback(false);
            return;
        }

        // The prefix tells in the log which kind of dialog failed; the callback gets only the
        // bool.
        sdk.ShowDialog(dialog, result =>
        {
            if (result.Failed)
            {
                Log.i(errorPrefix + result.Error);
            }

            callback?.Invoke(!result.Failed);
        });
    }
}
