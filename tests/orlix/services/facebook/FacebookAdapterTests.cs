/*
 * Checks the Facebook adapter against a scripted SDK that keeps each request open until the test
 * answers it. A test calls the adapter, looks at OpenRequests, gives a result or an error with
 * Answer(), and compares the noted callbacks and events with AssertTrace(). The cases cover
 * starting, login, the cache of friends and scores, posting, dialogs and the photos kept on disk.
 * Most need LogIn() first, because without a login the adapter sends no request.
 */
using Offline;
using Orlix;
using Vendors;

namespace Tests.Services;

public class FacebookAdapterTests : TracedTest
{
    private readonly ScriptedFacebook _sdk = new();
    private readonly FacebookSocialAdapter _facebook = FacebookSocialAdapter.S;

    [IsolatedFact]
    public void AFailedStartIsMadeUpForAfterAPause()
    {
        _sdk.IsInitialized = false;
        _facebook.Init();
        _sdk.Answer("start");
        _facebook.PromptForLogin();
        // With the SDK not started, the callback must still be called, with False, and neither
        // call may open a request.
        _facebook.RequestFriends("Come", shared => Note(shared));
        AssertTrace("False");
        Assert.Empty(_sdk.OpenRequests);
        Assert.Equal(["FaceBook SDK Init Failed"], Headless.Logged(LogKind.Error));

        // The end of a pause makes the adapter try again. The token is already there this time, so
        // it counts as logged in without a prompt, but the token's empty permission list gives no
        // right to publish.
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, false);
        (_sdk.IsInitialized, _sdk.Token) = (true, new FacebookToken("1", []));
        _sdk.Answer("start");

        Assert.Equal((true, false, 1), (_facebook.isLoggedIn, _facebook.isPublishLoggedIn, _sdk.Activations));
    }

    [IsolatedFact]
    public void OfflineALoginFailsOnALaterFrame()
    {
        // Replaces the scripted SDK with the offline answers, under which a login can only fail.
        OfflineWorld.Install();
        Listen();
        _facebook.Init();
        Headless.Step();

        _facebook.PromptForLogin();
        // Nothing may be heard within the call itself; the failure comes with the next frame, so a
        // caller can finish its own work first.
        AssertTrace("");
        Headless.Step();

        AssertTrace("Login(False)");
        Assert.Contains("#Facebook Not Logged In", Headless.Messages);
    }

    [IsolatedFact]
    public void RequestsNeedALoginAndDoNotOverlap()
    {
        Listen();
        // Still logged out: none of these calls may leave a request open.
        AskForEverything();
        _facebook.PostScore(1);
        _facebook.RetrieveProfilePhoto();
        Assert.Empty(_sdk.OpenRequests);

        _sdk.LogIn();
        AskForEverything();
        // The second round comes while the first is unanswered and must add nothing to the three
        // open requests.
        AskForEverything();
        Assert.Equal(
            ["/me/friends?fields=first_name,last_name", "/app/scores?fields=score,user.limit(30)", "/me/scores"],
            _sdk.OpenRequests);
        // Three kinds of answer: an error, a text that is not JSON, and valid JSON without data.
        // The first two count as failures; for the player's own score the empty object counts as
        // success.
        _sdk.Answer("/me/friends", error: "busy");
        _sdk.Answer("/app/scores", "<html>");
        _sdk.Answer("/me/scores", "{}");

        AssertTrace("Login(True) RefreshPlayerInfo(1,True) RefreshFriend(False) RefreshRankScore(False) RefreshSelfScore(True)");
        Assert.True(_facebook.isFriendsDataNeedRefresh && _facebook.isRankDataNeedRefresh);
        // Once answered, even with a failure, a request no longer blocks the next one, so three
        // are open again.
        AskForEverything();
        Assert.Equal(3, _sdk.OpenRequests.Length);

        void AskForEverything()
        {
            _facebook.RefreshFriends();
            _facebook.RefreshRankScore(30);
            _facebook.RefreshSelfScore();
        }
    }

    [IsolatedFact]
    public void FriendsAndScoresFillTheCacheUntilTheLogout()
    {
        _sdk.LogIn();
        _facebook.RefreshFriends();
        // The entry without an id and the bare number are skipped, while a numeric id is accepted
        // and its missing name left empty. First and last name are joined without a space, and the
        // player stays at the head of the list.
        _sdk.Answer(
            "/me/friends",
            """{ "data": [{ "id": "2", "first_name": "Ann", "last_name": "Lee" }, { "first_name": "X" }, 7, { "id": 3 }] }""");
        Assert.Equal(["1 Zoe", "3 ", "2 AnnLee"], _facebook.allUserInfoList.Select(user => $"{user.userID} {user.userName}"));

        _facebook.RefreshRankScore(30);
        // Scores 9, 7 and 5 give ranks 1 to 3, and the player with -1 is left out of the ranking.
        _sdk.Answer("/app/scores", ScriptedFacebook.Scores(("1", 5), ("2", 9), ("3", -1), ("4", 7)));
        Assert.Equal(
            ["1 Mx 2 9", "2 Mx 4 7", "3 Mx 1 5"],
            _facebook.allGamerUserInfoList.Select(user => $"{user.rank} {user.userName} {user.gameSocre}"));
        // The next player must have strictly more: 6 finds the 7, 7 finds the 9, and above 9 there
        // is nobody.
        Assert.Equal(
            ["4", "2", null],
            new[] { 6, 7, 9 }.Select(score => _facebook.fbUserInfoMgr.GetNextUserInfoBeyondScore(score)?.userID));

        // At 300 seconds the ranking still counts as fresh, and one more frame makes it due. The
        // friends list does not go stale with it.
        Headless.Step(frameSeconds: 300);
        Assert.False(_facebook.isRankDataNeedRefresh);
        Headless.Step();
        Assert.Equal((true, false), (_facebook.isRankDataNeedRefresh, _facebook.isFriendsDataNeedRefresh));

        _facebook.LogOutSocialPlatform();
        Assert.Equal((false, "", 0), (_facebook.isLoggedIn, _facebook.selfUserID, _facebook.allUserInfoList.Count));
        _sdk.LogIn();
        // The logout emptied the cache, so the friends must be asked for again even though the
        // same player returns.
        Assert.True(_facebook.isFriendsDataNeedRefresh);
    }

    [IsolatedFact]
    public void OnlyAScoreThatIsNoWorseIsPosted()
    {
        _sdk.LogIn();
        _facebook.RefreshSelfScore();
        // Sets the player's best score to 5, the mark for the posts below.
        _sdk.Answer("/me/scores", ScriptedFacebook.Scores(("1", 5), ("2", 9)));
        Listen();

        // The 3 is dropped without a request or an event. The equal 5 and the better 12 are both
        // sent, the second without waiting for the first.
        Array.ForEach([3, 5, 12], _facebook.PostScore);
        _sdk.Answer("POST /me/scores [score, 5]");
        _sdk.Answer("POST /me/scores [score, 12]", error: "!");
        // The new token carries no permissions, so 13 is refused without a request.
        _sdk.Token = new FacebookToken("1", []);
        _facebook.PostScore(13);

        AssertTrace("PostScore(True) PostScore(False) PostScore(False)");
        Assert.Empty(_sdk.OpenRequests);
        // The score is kept locally although its post failed, and 13 moves the player ahead of the
        // 9 to rank 1.
        Assert.Equal((13, 1), (_facebook.selfUserInfo!.gameSocre, _facebook.selfUserInfo.rank));
        Assert.Equal(["The Post Score Error!"], Headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void DialogsAndTheProfilePhotoReportHowTheyEnded()
    {
        _sdk.LogIn();
        // A success carries true and the texture. For a failure, Single() also checks that the
        // event has just one argument.
        EventSystem.S.Register(SDKEventID.OnFBRetrievePhoto, (_, args) =>
            Note(args is [true, Texture] ? "photo" : args.Single()));
        _facebook.ShareLink(null, "T", "D", null, shared => Note(shared));
        // No callback is given here, so the error shows only in the log and not in the trace.
        _facebook.FeedShare("2", null, "N", "C", "D", null, "", null);
        _facebook.RequestFriends("M", "T", "D", shared => Note(shared));
        _facebook.RetrieveProfilePhoto();
        // Unlike the refreshes, a second photo request is opened while the first is waiting, so
        // each needs its own answer below.
        _facebook.RetrieveProfilePhoto();

        _sdk.Answer("Link", error: "1");
        _sdk.Answer("Feed", error: "2");
        _sdk.Answer("AppRequest { Message = M, Data = D, Title = T }");
        _sdk.Answer("/me/picture", picture: new Texture(2, 2));
        _sdk.Answer("/me/picture");

        AssertTrace("False True photo False");
        Assert.Equal(
            ["Share Context 2 FB Error:1", "FeedShare Context 2 FB Error:2", "Retrieve Profile Photo Null"],
            Headless.Messages);
    }

    [IsolatedFact]
    public void APhotoIsFetchedOnceThenReadFromDiskUnlessDamaged()
    {
        const string Path = "/1234/picture?width=64&height=32";
        var file = "";
        _facebook.Init();

        // A failed download gives no picture and leaves nothing behind that would stop the next
        // attempt.
        Assert.Null(Load(() => _sdk.Answer(Path, error: "gone")));

        // A picture that cannot be kept is still shown.
        AtomicFile.Disk = new FailingDisk(failingOperation: 3);
        Assert.NotNull(Load(() => _sdk.Answer(Path, picture: Texture.White.Copy())));
        Assert.False(File.Exists(file));
        // The failed write is reported as one exception and leaves no file, so the next load has
        // to download again.
        Assert.Contains("No space left", Assert.Single(Headless.TakeExceptions()));

        Assert.NotNull(Load(() => _sdk.Answer(Path, picture: Texture.White.Copy())));
        // No answer is given and Load() allows no open request, so this picture can only come from
        // what the load before has kept.
        Headless.AssertColor(Color.White, Load()!.Value);
        File.WriteAllText(file, "damaged");
        // The damaged file gives no picture and sets off no download within the same load; the
        // load after it fetches the photo again.
        Assert.Null(Load());
        Assert.NotNull(Load(() => _sdk.Answer(Path, picture: Texture.White.Copy())));

        // Runs one complete load. The answer is given after LoadAsync() has opened the request,
        // and the rest is awaited because it ends outside the frame loop. Path and pixel are read
        // before the loader is recycled, since the resource may be gone afterwards, and the last
        // frame lets the release happen before the next load.
        Color? Load(Action? answer = null)
        {
            var (loader, isDone) = (ResLoader.Allocate(), false);
            var name = FBPhotoRes.PREFIX_KEY + FBPhotoRes.CreatePhotoURL("1234", 64, 32);
            loader.Add2Load(name);
            loader.LoadAsync(() => isDone = true);
            answer?.Invoke();
            Assert.Empty(_sdk.OpenRequests);
            Headless.AwaitOutside(() => isDone);
            var res = ResMgr.S.GetRes<FBPhotoRes>(name)!;
            file = res.localResPath;
            var pixel = res.asset.As<Texture>()?.GetPixel(0, 0);
            loader.Recycle2Cache();
            Headless.Step();
            return pixel;
        }
    }

    private void Listen()
    {
        // Relies on the declared order of the enum: each id between these two is heard, so a new
        // one placed among them joins the traces.
        for (var id = SDKEventID.OnFBRefreshPlayerInfoEvent; id <= SDKEventID.OnFBPostScoreEvent; id++)
        {
            // Cuts "OnFB" and "Event" from the name, so OnFBPostScoreEvent is noted as
            // PostScore(True). An id in this range without that ending would lose its last five
            // letters.
            EventSystem.S.Register(id, (key, args) =>
                Note($"{((SDKEventID)key).ToString()["OnFB".Length..^"Event".Length]}({string.Join(',', args)})"));
        }
    }
}
