using System.Collections;
using Lunetra.Game;
using Orlix;

namespace Tests.Safety;

public sealed class EnduranceTests
{
    // The glyphs of further digits, and the like, are cached during the first levels.
    private const int CacheBytes = 32 << 10;
    private const int SmallestObjectBytes = 24;

    [Fact]
    public void ThreeHundredLevelsLeaveNothingBehind()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path);
        game.Do(static game => game.Headless.Host.ScreenSize = (270, 480));
        game.Start();

        game.Do(static game => PlayThrough(game, lastLevel: 3));
        var early = game.Ask(Census);

        // Giving an answer of a new type for the first time fills the serialiser's caches.
        game.Ask(Heap);
        var earlyHeap = game.Ask(Heap);
        game.Do(static game => PlayThrough(game, lastLevel: 120));
        var warmHeap = game.Ask(Heap);
        game.Do(static game => PlayThrough(game, lastLevel: 210));
        var middleHeap = game.Ask(Heap);
        game.Do(static game => PlayThrough(game, lastLevel: 300));
        var lateHeap = game.Ask(Heap);

        Assert.Equal(301, game.Ask(static game => game.ShownLevel));
        Assert.Equal(early, game.Ask(Census));
        Assert.InRange(lateHeap - earlyHeap, long.MinValue, CacheBytes);

        // A leak grows the heap over every stretch of levels. A growth that comes once, such as a thread that the pool adds
        // on a busy machine, does not.
        var leastGrowth = Math.Min(middleHeap - warmHeap, lateHeap - middleHeap);
        Assert.InRange(leastGrowth, long.MinValue, ((300 - 210) * SmallestObjectBytes) - 1);
    }

    private static void PlayThrough(GameDriver game, int lastLevel)
    {
        var solutions = new Dictionary<string, (int From, int To)[]>();
        while (game.ShownLevel <= lastLevel)
        {
            if (game.ShownLevel % 30 == 1)
            {
                game.LoseLevel();
                game.Continue();
            }

            var board = game.Board;
            foreach (var (from, to) in solutions[$"{board}"] = solutions.GetValueOrDefault($"{board}") ?? board.Solve()!)
            {
                game.Tap(from, to);
                game.Headless.Step(3, 0.16f);
            }

            game.AwaitVerdict(UIID.EndPanel);
            game.Headless.Draw();
            game.Continue();
        }

        // Long enough for every timer of the game to have fired, and for all that is short-lived to have ended.
        game.Headless.Step(1000, 0.25f);
        game.Headless.Draw();
    }

    private static Dictionary<string, int> Census(GameDriver game) => new()
    {
        ["scene objects"] = Scenes.FindAll<Transform>(includeInactive: true).Count,
        ["components"] = Scenes.FindAll<Component>(includeInactive: true).Count,
        ["routines"] = Private.Field<IList>(typeof(Routine), "Running").Count,
        ["assets"] = Assets.Loaded.Count(),
        ["resources"] = Private.Field<IList>(ResMgr.S, "m_ResList").Count,
        ["loaders"] = Private.Field<IList>(typeof(ResLoader), "s_ActiveLoaderList").Count,
        ["timers"] = Private.Field<ConsecutiveIdMap<Orlix.Timer.TimeItem>>(typeof(Orlix.Timer.TimeItem), "s_TimeItemMap").Count,
        ["waits"] = Private.Field<IList>(Dovemark.Game.Timer.S, "timerTweenList").Count,
        ["tweens"] = Tweens.Count,
        ["listeners"] = Listeners(EventSystem.S),
        ["listeners of panels"] = Listeners(UIMgr.S.uiEventSystem),
    };

    private static int Listeners(EventSystem bus) => Private.Field<IDictionary>(bus, "m_AllListenerMap").Values.Cast<object>()
        .Sum(listeners => Private.Field<IList>(listeners, "m_EventList").Count);

    private static long Heap(GameDriver game)
    {
        game.Headless.Host.Log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
