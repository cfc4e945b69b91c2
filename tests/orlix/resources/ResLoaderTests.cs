/*
 * Drives ResLoader, the shared ResMgr and the bundle counter on a headless host that holds the
 * sample bundles. A test queues names with Add2Load or takes them with LoadSync, then steps frames
 * so that pending loads advance and unreferenced resources leave the table. Listeners and the end
 * callback append to _heard, whose contents prove both the order and the number of calls.
 * ManualRes serves where a load must hang or fail on demand.
 */
using Orlix;

namespace Tests.Resources;

public sealed class ResLoaderTests : IDisposable
{
    private readonly Headless _headless = Headless.WithResources(Samples.Bundles());
    private readonly ResLoader _loader = ResLoader.Allocate("test");
    private readonly List<string> _heard = [];

    public ResLoaderTests() => ManualRes.Register();

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void AResourceLivesUntilItsLastLoaderLetsGo()
    {
        var other = ResLoader.Allocate("other");
        var card = (SceneObject)_loader.LoadSync("CARD")!;
        Assert.Same(card, other.LoadSync("CARD"));
        Assert.Equal("Dot", card.Find<SpriteRenderer>()!.Sprite!.Name);
        // Card brings in its own bundle and the one with its sprite: two active bundles plus the
        // asset make three resources.
        Assert.Equal((2, 3), (AssetBundleRes.activeCount, ResMgr.S.totalResCount));

        _loader.Recycle2Cache();
        _headless.Step();
        Assert.True(card.IsAlive);

        other.Recycle2Cache();
        // The last release closes the bundles and destroys the card at once, but the three entries
        // stay in the table until the next step.
        Assert.Equal((0, 3, false), (AssetBundleRes.activeCount, ResMgr.S.totalResCount, card.IsAlive));
        _headless.Step();
        Assert.Equal((0, 0), (ResMgr.S.totalResCount, ResLoader.activeResLoaderCount));
    }

    [IsolatedFact]
    public void AnAsynchronousLoadTakesDependenciesFirstAndTellsEveryListenerOnce()
    {
        _loader.SetStrategy(new Observer(_heard));
        _loader.Add2Load("Card", Hear("one"));
        _loader.Add2Load("Card", Hear("two"));
        Assert.Equal(0, _loader.progress);
        _loader.LoadAsync(Done);
        _headless.Step(10);

        // Card needs test/cards, which needs test/pictures, so the bundles finish in reverse of
        // that order. Queuing Card twice adds a second listener but no second reference, hence the
        // refCount of 1.
        Assert.Equal(["bundle test/pictures", "bundle test/cards", "one True", "two True", "asset Card", "all", "done"], _heard);
        Assert.Equal((1, 1f), (ResMgr.S.GetRes("Card")!.refCount, _loader.progress));
    }

    [IsolatedFact]
    public void WhatIsReadyIsReportedInsideTheCall()
    {
        _loader.Add2Load("Note");
        ResLoader.Allocate().LoadSync("Note");
        // Another loader has already made Note ready and no frame is stepped, so the listener and
        // the end callback must both have run when LoadAsync returns.
        _loader.Add2Load("Note", Hear("note"));
        _loader.LoadAsync(Done);
        Assert.Equal(["note True", "done"], _heard);
    }

    [IsolatedFact]
    public void BadNamesAreRefusedWithTheirReason()
    {
        Assert.False(_loader.Add2Load(""));
        Assert.Null(_loader.LoadSync("Nowhere"));
        Assert.Null(_loader.LoadSync("Resources/Nowhere"));
        Assert.Equal(
            [
                "Res Name Is Null.", "Not Find ResCreate For Res:Nowhere", "Failed to Load Res:Nowhere",
                "Failed to Load Asset From Resources:Nowhere",
            ],
            _headless.Logged(LogKind.Error));
    }

    [IsolatedTheory]
    [InlineData("Resources/Nowhere")]
    [InlineData("test/notes")]
    [InlineData("Note")]
    [InlineData("Room")]
    [InlineData("HotUpdateRes:never told where from")]
    public void ALoadThatCannotSucceedFailsAndStillEnds(string name)
    {
        // Unreadable files in the download folder take precedence over the sample bundles of the
        // same name, so Note and Room fail through the bundle they depend on.
        Samples.WriteDownloaded("Assets/test/notes", "not a bundle");
        Samples.WriteDownloaded("Assets/test/rooms", "not a bundle");
        Assert.False(_headless.Load(_loader, name));
        Assert.False(_loader.IsAllResLoadSuccess());
        Assert.Equal(0, AssetBundleRes.activeCount);
    }

    [IsolatedFact]
    public void BundlesThatNeedEachOtherLoad()
    {
        AssetDataTable.S.GetABUnit("test/pictures")!.abDepends = ["test/cards"];
        Assert.True(_headless.Load(_loader, "Card"));
        _loader.ReleaseAllRes();
        Assert.Equal(0, AssetBundleRes.activeCount);
        Assert.NotNull(_loader.LoadSync("Card"));
    }

    [IsolatedTheory]
    [InlineData("Card", 0)]
    [InlineData("test/cards", 2)]
    public void ALoadThatWasGivenUpHalfWayCanBeTakenUpAgain(string underWay, int framesBetween)
    {
        AssetDataTable.S.GetABUnit("test/pictures")!.abDepends = ["test/notes"];
        _loader.Add2Load("Card");
        _loader.LoadAsync();
        // Gives up at a chosen point of the chain Card, test/cards, test/pictures, test/notes:
        // first while the asset itself loads, with a retry in the same frame, then while a bundle
        // loads, with two frames in between.
        _headless.StepUntil(() => ResMgr.S.GetRes(underWay)!.resState == eResState.kLoading);
        _loader.ReleaseAllRes();
        _headless.Step(framesBetween);

        Assert.True(_headless.Load(_loader, "Card"));
        Assert.Empty(_headless.Logged(LogKind.Error));
        _loader.ReleaseAllRes();
        Assert.Equal(0, AssetBundleRes.activeCount);
    }

    [IsolatedFact]
    public void ABundledSceneCanBeLoadedOnceItsResourceIsReady()
    {
        Assert.True(_headless.Load(_loader, "Room"));
        Scenes.Load("Room");
        Assert.NotNull(Scenes.FindObject("Lamp"));
    }

    [IsolatedFact]
    public void EightRoutinesRunAtOnceAndALoadingResourceIsNeverRemoved()
    {
        // Queued from 9 down to 1, yet Manual:9 starts last, so the array is worked from its end.
        // Numbers 1 to 8 fill the eight places, and ending Manual:3 frees one for Manual:9
        // although the loader has let go of them all.
        _loader.Add2Load([.. Enumerable.Range(1, 9).Reverse().Select(number => $"Manual:{number}")]);
        _loader.LoadAsync();
        Assert.Equal(8, ManualRes.Started.Count);

        _loader.ReleaseAllRes();
        ManualRes.Get("Manual:3").End(false);
        _headless.Step();
        Assert.Equal(("Manual:9", 9), (ManualRes.Started[8], ResMgr.S.totalResCount));
    }

    [IsolatedTheory]
    [InlineData(true, "done")]
    [InlineData(false)]
    public void ReleasingTheLastPendingResourceEndsTheLoadOnlyIfItHadStarted(bool started, params string[] expected)
    {
        ManualRes.Get("Manual:late").Dependencies = ["Manual:early"];
        _loader.Add2Load("Manual:late");
        _loader.LoadAsync(Done);
        // Releasing both names leaves the loader nothing to wait for, so the end callback runs
        // within the call. Releasing only Manual:late leaves Manual:early loading, and nothing is
        // heard. Manual:late starts in neither case, because its dependency never ends.
        _loader.ReleaseRes(started ? ["Manual:early", "Manual:late"] : (string[])["Manual:late"]);
        Assert.Equal(expected, _heard);
        Assert.Equal(["Manual:early"], ManualRes.Started);
    }

    [IsolatedFact]
    public void AListenerMayRecycleItsOwnLoaderOrAnother()
    {
        var other = ResLoader.Allocate();
        _loader.Add2Load("Manual:a", (_, _) => Array.ForEach([other, _loader], loader => loader.Recycle2Cache()));
        other.Add2Load("Manual:a", Hear("other"));
        _loader.LoadAsync(Done);
        other.LoadAsync(Done);
        var res = ManualRes.Get("Manual:a");
        res.End(true);
        _headless.Step(2);
        // The first listener recycles both loaders, so the other listener and both end callbacks
        // stay silent, and the resource is released once rather than once per loader.
        Assert.Empty(_heard);
        Assert.Equal((0, 1), (ResMgr.S.totalResCount, res.Releases));

        ResLoader.Allocate().LoadSync("Note");
        var brief = ResLoader.Allocate();
        // Note is ready, so this listener recycles the loader while its own Add2Load is still
        // running. The one reference left belongs to the loader that used LoadSync.
        brief.Add2Load("Note", (_, _) => brief.Recycle2Cache());
        Assert.Equal(1, ResMgr.S.GetRes("Note")!.refCount);
    }

    [IsolatedFact]
    public void ARetryStartedByAFailureListenerIsHeardToItsEnd()
    {
        var retry = ResLoader.Allocate();
        _loader.Add2Load("Manual:a", (_, _) =>
        {
            // Runs while the failure is being reported. The retry must wait for the second End and
            // hear neither the old failure nor an early end.
            retry.Add2Load("Manual:a", Hear("retry"));
            retry.LoadAsync(Done);
        });
        _loader.LoadAsync();
        ManualRes.Get("Manual:a").End(false);
        _headless.Step(2);
        Assert.Empty(_heard);

        ManualRes.Get("Manual:a").End(true);
        _headless.Step();
        Assert.Equal(["retry True", "done"], _heard);
    }

    [IsolatedFact]
    public void AThrowingListenerDoesNotCostAPlaceUnderTheCap()
    {
        // Eight failing loads take up the whole cap. If a throwing listener kept its place,
        // Greeting could never start and the load below would not end.
        for (var i = 0; i < 8; i++)
        {
            var res = ResMgr.S.GetRes($"Resources/Missing{i}", true)!;
            res.AddRef();
            res.RegisteResListener((_, _) => throw new InvalidOperationException());
            res.LoadAsync();
        }

        Assert.True(_headless.Load(_loader, "Resources/Greeting"));
        Assert.Equal(8, _headless.TakeExceptions().Length);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnloadImageClosesOnlyTheBundles(bool destroyAssets)
    {
        var (note, greeting) = (_loader.LoadSync("Note")!, _loader.LoadSync("Resources/Greeting")!);
        _loader.UnloadImage(destroyAssets);
        _headless.Step();
        Assert.Equal((0, !destroyAssets), (AssetBundleRes.activeCount, note.IsAlive));
        Assert.Same(greeting, ResMgr.S.GetAsset<TextAsset>("Resources/Greeting"));
    }

    [IsolatedFact]
    public void AnOverReleasedResourceDoesNotSpoilThePool()
    {
        // Takes a reference from a resource that has none. Greeting is of the same kind as Square,
        // so its load shows whether an object given back in that state can serve again.
        ResMgr.S.GetRes("Resources/Square", true)!.SubRef();
        ResMgr.S.SetResMapDirty();
        _headless.Step();
        Assert.Equal(0, ResMgr.S.totalResCount);
        Assert.True(_headless.Load(_loader, "Resources/Greeting"));
    }

    [IsolatedFact]
    public void TheIndexGoesBeforeEveryPrefixAndALaterPrefixBeforeAnEarlier()
    {
        // Resources/Gr beats the built-in Resources/ prefix by being registered later, while No
        // also matches Note but loses to the index.
        ResFactory.RegisterResCreate("Resources/Gr", name => new ManualRes(name));
        ResFactory.RegisterResCreate("No", name => new ManualRes(name));
        Assert.IsType<ManualRes>(ResFactory.Create("Resources/Greeting"));
        Assert.IsType<InternalRes>(ResFactory.Create("Resources/Square"));
        Assert.IsType<AssetRes>(ResFactory.Create("Note"));
        Assert.Null(ResFactory.Create("Note", 9));
        Assert.Equal(["Invalid assetType :9"], _headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void WebKindsDeliverWhatDecodesAndFailOtherwise()
    {
        // The same text answers each path, so NetImage gets a good reply that it cannot decode,
        // while /gone fails by its status.
        using var server = new LoopbackServer(context =>
            LoopbackServer.Reply(context, "héllo", context.Request.Path == "/gone" ? 404 : 200));
        File.WriteAllBytes(_headless.Folder / "tune.wav", Sounds.Wav(2));

        Assert.True(_headless.Load(_loader, "NetText:" + server.Url));
        Assert.Equal("héllo", ResMgr.S.GetRes("NetText:" + server.Url)!.rawAsset);
        Assert.False(_headless.Load(_loader, "NetImage:" + server.Url));
        Assert.False(_headless.Load(_loader, $"NetText:{server.Url}/gone"));
        Assert.Contains($"Res:{server.Url}/gone, WWW Errors:404 Not Found", _headless.Messages);

        var music = "LocalMusic:" + (_headless.Folder / "tune.wav");
        Assert.True(_headless.Load(_loader, music));
        Assert.Equal(2, ResMgr.S.GetAsset<AudioClip>(music)!.Length);
    }

    private Action<bool, IRes> Hear(string who) => (result, _) => _heard.Add($"{who} {result}");

    private void Done() => _heard.Add("done");

    private sealed class Observer(List<string> heard) : AbstractResLoaderStrategy
    {
        public override void OnAllTaskFinish(IResLoader loader) => heard.Add("all");

        public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => heard.Add("bundle " + res.name);

        public override void OnAsyncLoadFinish(IResLoader loader, AssetRes res) => heard.Add("asset " + res.name);
    }
}
