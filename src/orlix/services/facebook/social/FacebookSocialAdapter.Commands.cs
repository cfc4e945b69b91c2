/*
 * Each nested command pairs an SDK call with the handling of its reply and gives both to
 * FBCommand.Run, which drops the call while the command is busy or the SDK is not initialised. The
 * Take methods run as arguments of Send, so the adapter's data are up to date before listeners
 * hear of them.
 */
namespace Orlix;

// The four requests that must not overlap with themselves.
public sealed partial class FacebookSocialAdapter
{
    private sealed class FBLoginCommand : FBCommand
    {
        /// <summary>
        /// One command serves both kinds of login, so a read and a publish login cannot overlap.
        /// </summary>
        public void Execute(FacebookSocialAdapter adapter, bool publish) => Run(
            publish ? done => sdk.LogInToPublish(publishPermissions, done) : done => sdk.LogInToRead(readPermissions, done),
            result => adapter.OnLoginResult(result, publish));
    }

    private sealed class FBRefreshFriendsCommand : FBCommand
    {
        public void Execute(FacebookSocialAdapter adapter) => Run(
            done => sdk.GraphGet("/me/friends?fields=first_name,last_name", done),
            result => EventSystem.S.Send(SDKEventID.OnFBRefreshFriendEvent, adapter.TakeFriends(result)));
    }

    private sealed class FBRefreshRankScoreCommand : FBCommand
    {
        /// <summary>
        /// A limit of 50 asks for /app/scores?fields=score,user.limit(50).
        /// </summary>
        public void Execute(FacebookSocialAdapter adapter, int limit) => Run(
            done => sdk.GraphGet(FormattableString.Invariant($"/app/scores?fields=score,user.limit({limit})"), done),
            result => EventSystem.S.Send(SDKEventID.OnFBRefreshRankScoreEvent, adapter.TakeScores(result)));
    }

    private sealed class FBRefreshSelfScoreCommand : FBCommand
    {
        public void Execute(FacebookSocialAdapter adapter) => Run(
            done => sdk.GraphGet("/me/scores", done),
            result => EventSystem.S.Send(SDKEventID.OnFBRefreshSelfScoreEvent, adapter.TakeScores(result)));
    }
}
