/*
 * Pins down the static helpers that turn loose text into values and back: numbers, lists, colours,
 * paths, queries, amounts and placeholders. Input goes in as literals and comes out as a return
 * value, so the tests share no state. Two of them start a Headless world, because there the
 * helpers report failures to the log and the log is part of the result.
 */
using System.Globalization;
using Orlix;

namespace Tests.Core;

public sealed class TextTests
{
    /// <summary>
    /// The three readers fail independently: 2147483648 is one more than int.MaxValue and gives 0
    /// as an int, yet reads as a float, and 42 counts as true while -1 and 4.5 do not.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, 42f, true)]
    [InlineData("-1", -1, -1f, false)]
    [InlineData("4.5", 0, 4.5f, false)]
    [InlineData("1e3", 0, 1000f, false)]
    [InlineData("1,5", 0, 0f, false)]
    [InlineData("2147483648", 0, 2147483648f, false)]
    [InlineData(" tRUE ", 0, 0f, true)]
    [InlineData("NaN", 0, 0f, false)]
    [InlineData("-Infinity", 0, 0f, false)]
    [InlineData(null, 0, 0f, false)]
    public void Scalars_are_read_forgivingly_whatever_the_culture(string? text, int whole, float real, bool flag)
    {
        // A culture-bound parse would now read "1,5" as 1.5; the expected 0 there, and 4.5 for
        // "4.5", show that the current culture is ignored.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        Assert.Equal((whole, real, flag), (Helper.String2Int(text), Helper.String2Float(text), Helper.String2Bool(text)));
    }

    [Fact]
    public void Lists_vectors_and_colours_keep_empty_pieces_and_fill_in_missing_ones()
    {
        Assert.Equal([3, 0, 0, 5], Helper.String2ListInt("3|x||5", "|"));
        // The separator's first character alone is used, so ";|" splits at the semicolon and
        // leaves the bar. An empty separator has no character to take and throws, while null gives
        // an empty list.
        Assert.Equal(["a", "b|c"], Helper.String2ListString("a;b|c", ";|"));
        Assert.Empty(Helper.String2ListFloat("", "|"));
        Assert.Empty(Helper.String2ListString("a", null));
        Assert.Equal([0], Helper.String2IntArray("", "|"));
        Assert.Throws<IndexOutOfRangeException>(() => Helper.String2ListBool("1", ""));
        Assert.Equal(new Vector3(1, 2, 0), Helper.String2Vector3("1,2"));
        Assert.Equal(new Vector2(1, 2), Helper.String2Vector2("1;2;3", ';'));
        Assert.Equal(Color.Red, Helper.String2Color("255", ','));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), Helper.String2ColorHex("FF000080"));
        Assert.Equal(Color.FromBytes(255, 10, 0), Helper.String2ColorHex("ffA"));
        Assert.Equal(Color.FromBytes(255, 128, 0), CustomExtensions.HexToColor("#FF800080"));
        Assert.Equal(Color.FromBytes(255, 128, 0, 128), CustomExtensions.HexToColor("FF800080", alpha: true));
        Assert.Equal(Color.FromBytes(0, 128, 255), CustomExtensions.HexToColor("tint#0080FF"));
        Assert.ThrowsAny<ArgumentException>(() => CustomExtensions.HexToColor("#FF80"));
    }

    [Fact]
    public void Calls_queries_and_paths_are_taken_apart()
    {
        Assert.Equal("ShowTip", Helper.GetFuncName("Show Tip (a, b)"));
        Assert.Equal(["a", "b b", "c"], Helper.GetFuncParams("Show(a, b b ,c) d"));
        Assert.Empty(Helper.GetFuncParams("Show"));
        // A part counts if it splits into exactly one key and one value, so b and c=2=3 drop out,
        // and the first a wins over the later one.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, Helper.GetUrlParmDict("a=1&b&c=2=3&a=4"));
        Assert.Equal(("c.tar", ""), (Helper.GetFileNameFromPath("a/b\\c.tar.gz"), Helper.GetFileNameFromPath("a.b/c")));
        Assert.Equal(("a/b", "a"), (Helper.GetDirFromPath("a\\b\\c"), Helper.BackDir("a/b/c", 2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Helper.BackDir("a/b", 2));
        Assert.Equal(("Hero.png", ""), (Helper.GetClassName("Hero_#12.png"), Helper.GetClassName("Hero.png")));
    }

    [Fact]
    public void Loose_arguments_give_only_values_of_the_type_asked_for()
    {
        object[] args = [1, "2", 3f, true];
        var indexes = Enumerable.Range(0, 5);
        // Index 4 lies past the end and gives the default. The int reader also parses the string
        // "2", whereas the float reader takes neither that string nor the int 1.
        Assert.Equal([1, 2, 0, 0, 0], indexes.Select(i => Helper.QueryIntArgs(args, i)));
        Assert.Equal([0, 0, 3f, 0, 0], indexes.Select(i => Helper.QueryFloatArgs(args, i)));
        Assert.Equal([false, false, false, true, false], indexes.Select(i => Helper.QueryBoolArgs(args, i)));
        Assert.Equal([3f, true], Helper.NewArgList(args, 2));
        Assert.Empty(Helper.NewArgList(args, -1));
    }

    [Fact]
    public void Amounts_are_shortened_by_cutting()
    {
        Assert.Equal(["9999", "10K", "10K"], new long[] { 9999, 10000, 10999 }.Select(Helper.FormatAmount));
        // The second argument sets the precision: 10 keeps one decimal and 100 two. 1284.5 becomes
        // 1.2845 thousand and is cut to 1.2k, and -0.01 loses its sign along with its digits.
        Assert.Equal(
            ["1.2k", "-5.5", "0"],
            new[] { 1284.5f, -5.55f, -0.01f }.Select(value => CustomExtensions.GetScienceValueString(value, 10)));
        Assert.Equal("999.99", CustomExtensions.GetScienceValueString(999.99f, 100));
        Assert.Equal(("120", "00120"), ("00120".TrimHeadChar("0"), "00120".TrimHeadChar("00")));
        Assert.Equal(5, Helper.GetCharacterCount("a衣服"));
    }

    [IsolatedFact]
    public void What_cannot_be_read_or_formatted_is_logged_and_gives_a_fallback()
    {
        using var headless = new Headless();
        Assert.Equal("b a", Helper.SafeFormat("{1} {0}", "a;b"));
        Assert.Equal("{1}", Helper.SafeFormat("{1}", 5));
        Assert.Equal(Color.White, Helper.String2ColorHex("GG"));
        Assert.Null(Helper.LoadDataFromFile(headless.Folder / "missing"));
        Assert.Equal(3, headless.Logged(LogKind.Error).Length);
    }

    [IsolatedFact]
    public void Handlers_are_created_by_name_from_any_loaded_assembly()
    {
        using var headless = new Headless();
        Assert.IsType<Hidden>(CustomExtensions.CreateHandler<CommandNode>(typeof(Hidden).FullName));
        // A type that exists but does not fit the requested base gives null without a log entry,
        // which is why the log below holds two errors for three nulls.
        Assert.Null(CustomExtensions.CreateHandler<ExecuteNode>(typeof(Hidden).FullName));
        Assert.Null(CustomExtensions.CreateHandler<CommandNode>("No.Such"));
        Assert.Null(CustomExtensions.CreateHandler<CommandNode>(typeof(Broken).FullName));
        Assert.Collection(
            headless.Logged(LogKind.Error),
            first => Assert.Equal("Not Find Handler Class:No.Such", first),
            second => Assert.StartsWith("System.InvalidOperationException: broken", second));
    }

    [Theory]
    [InlineData("You have <Coins> and <Gems>", "You have 1 and <Gems>")]
    [InlineData("a<b<Coins>d>", "a<b1d>")]
    [InlineData("<Coins> > <Coins>", "1 > 1")]
    [InlineData(null, null)]
    public void A_placeholder_ends_at_its_first_bracket_and_keeps_its_first_handler_and_value(string? text, string? expected)
    {
        var (helper, calls) = (new RegexHelper(), 0);
        // The handler calls back into the same helper, so a nested run must not disturb the outer
        // one. It is asked once per text: a second call would turn "1 > 1" into "1 > 2".
        helper.RegisterKeyProcess("<Coins>", () => helper.ProcessString($"{++calls}")!);
        helper.RegisterKeyProcess("<Coins>", () => "second");
        Assert.Equal(expected, helper.ProcessString(text));
    }

    private sealed class Hidden : CommandNode
    {
        private Hidden() { }
    }

    private sealed class Broken : CommandNode
    {
        public Broken() => throw new InvalidOperationException("broken");
    }
}
