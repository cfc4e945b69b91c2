/*
 * Checks the helpers for maps, lists and shuffling against small worked examples. The shuffles are
 * told apart by the seed of the shared random source, which moves on only when something is drawn
 * from it.
 */
using Orlix;

namespace Tests.Core;

public sealed class CollectionTests
{
    [Fact]
    public void Maps_are_overwritten_and_searched_by_value()
    {
        var map = new Dictionary<int, string> { [1] = "x", [2] = "y" };
        // True means the key was new or not is not the point here: the first call adds 3 and gives
        // false, the second overwrites it and gives true.
        Assert.Equal((false, true), (map.AddAndCover(3, "z"), map.AddAndCover(3, "x")));
        Assert.Equal((3, 0, null), (map.GetKey("x"), map.GetKey("z"), map.GetValue(4)));
    }

    [Fact]
    public void Lists_act_as_sets()
    {
        List<char> list = ['b', 'c', 'c'];
        // False because b was there already, yet a is still added, as "bad" shows below.
        Assert.False(list.AddRangeNoRepeat(['b', 'a']));
        Assert.True(list.AddRangeNoRepeat(['d']));
        Assert.Equal("bad", string.Concat(list.UnincludeListRange(['c'])));
        list.RemoveListRange(['c', 'a']);
        Assert.Equal("List ToString:bd", list.ToStr());
    }

    [IsolatedFact]
    public void Only_the_draining_shuffle_draws_from_the_shared_source()
    {
        var ordered = Enumerable.Range(0, 50);
        List<int> first = [.. ordered], second = [.. ordered];
        RandomHelper.seed = 5;
        var drawn = first.GetRandomList();
        Assert.Empty(first);
        RandomHelper.seed = 5;
        Assert.Equal(drawn, ordered.ToList().GetRandomList());

        RandomHelper.seed = 5;
        second.ShuffleList();
        // An unchanged seed shows that this shuffle draws elsewhere.
        Assert.Equal(5, RandomHelper.seed);
        Assert.All(
            [drawn, second],
            shuffled => Assert.True(!shuffled.SequenceEqual(ordered) && shuffled.Order().SequenceEqual(ordered)));
    }
}
