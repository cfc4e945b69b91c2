/*
 * Feeds small tab-separated tables to the game's table classes and checks the rows, lookups and
 * log entries that come out. The fixtures are filled first, the headless app is built on them, and
 * ReadTables then parses them through each table's metaData, so GetData is called last. The table
 * classes are used through static members.
 */
using System.Reflection;
using System.Text;
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class GameTableTests
{
    [IsolatedFact]
    public void EachCashoutTableReadsItsOwnFileIntoItsOwnRowsAndLogsItsOwnName()
    {
        // The empty suffix stands for the plain TDCashoutTable.
        string[] suffixes = ["", .. "Ar Au Br Ca Cl Co Cr Gb Gt Id In Mx My Nz Ph Pk Th Tr Us Vn Za Unknown".Split(' ')];
        var fixtures = new Fixtures();
        foreach (var suffix in suffixes)
        {
            // With no suffix the name would end in an underscore, so "cashout_" is cut to
            // "cashout", while "Us" gives "cashout_us".
            var file = $"cashout_{suffix.ToLowerInvariant()}".TrimEnd('_');
            // Both rows have Id 3, so the second must be refused with an error and the first kept.
            // The blanks around c and the zero in 07 show whether text is stored as written.
            fixtures.Table(
                file, "WithDrawId\tCash\tNote\tCondition\tValueNum\tId", $"w{suffix}\t1.5\tx\t c \t07\t3", "twin\t2\tx\tc\t1\t3");
        }

        using var app = Headless.WithResources(fixtures);
        app.ReadTables([.. suffixes.Select(suffix => (TDTableMetaData)Call(suffix, "get_metaData")!)]);

        Assert.All(suffixes, suffix =>
        {
            // The row type differs from table to table, so its property is looked up at run time.
            dynamic row = Call(suffix, "GetData", 3)!;
            Assert.Equal($"w{suffix}", (string)row.withDrawId);
            Assert.Null(Call(suffix, "GetData", 4));
            Assert.Contains($"Invaild,  TDCashout{suffix}Table Id already exists 3", app.Logged(LogKind.Error));
            Assert.Contains($"Can't find key 4 in TDCashout{suffix}", app.Logged(LogKind.Warning));
        });
        // Only the members named here are compared. Assert.Single also proves that the "twin" row
        // was not stored.
        Assert.Equivalent(
            new { id = 3, cash = 1.5f, condition = " c ", valueNum = "07" }, Assert.Single(TDCashoutUsTable.dataList));

        // FlattenHierarchy also finds public static methods inherited from a base class. A
        // misspelt suffix fails at GetType with the type's name.
        static object? Call(string suffix, string method, params object[] args) => typeof(TDCashout).Assembly
            .GetType($"Lunetra.Game.TDCashout{suffix}Table", throwOnError: true)!
            .GetMethod(method, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.Invoke(null, args);
    }

    [IsolatedFact]
    public void TheOtherTablesMapEveryColumn()
    {
        // The strategy ids differ only in case, and the count of 2 below shows that they stay
        // separate. The language text holds a backslash and an n, not a line break, and must come
        // out that way.
        using var app = Headless.WithResources(new Fixtures()
            .Table("achievement", "Id\tGroup\tRewardGold\tDescribe\tCondition1\tTitle\tCondition2", "1\t2\t3\tfour\t5\t6\t7")
            .Table("achievement_type", "Id\tProcess", "1\t{0} of {1}")
            .Table("strategy", "Id\tKey\tSymbol\tMaxWithdraw", "us\tk\t$\t12.50", "US\tK\t$\t1")
            .Table("EmptyTable", "ID\tTimes\tMinLevel\tMaxLevel\tReward\tDesc\tIcon", "1\t2\t3\t4\tr\td\ti")
            .Table("language_en", "Id\tKey", "Hi\ta\\nb"));
        app.ReadTables(
            TDAchievementTable.metaData,
            TDAchievementTypeTable.metaData,
            TDStrategyTable.metaData,
            TDEmptyTableTable.metaData,
            TDLanguageEnTable.metaData);

        Assert.Equivalent(
            new { group = 2, rewardGold = 3, describe = "four", condition1 = 5, title = 6, condition2 = 7 },
            TDAchievementTable.GetData(1));
        Assert.Equal("{0} of {1}", TDAchievementTypeTable.GetData(1)!.process);
        Assert.Equivalent(new { key = "k", symbol = "$", maxWithdraw = "12.50" }, TDStrategyTable.GetData("us"));
        Assert.Equal(2, TDStrategyTable.count);
        Assert.Equivalent(
            new { times = 2, minLevel = 3, maxLevel = 4, reward = "r", desc = "d", icon = "i" }, TDEmptyTableTable.GetData(1));
        Assert.Equal(@"a\nb", TDLanguageEnTable.GetData("Hi")!.key);

        // Without an Id column the reload throws, and the two rows read before are gone as well.
        var keyless = Encoding.UTF8.GetBytes(Fixtures.TableText("Key", "k"));
        Assert.Throws<InvalidDataException>(() => TDStrategyTable.Reload(keyless));
        Assert.Empty(TDStrategyTable.dataList);
    }
}
