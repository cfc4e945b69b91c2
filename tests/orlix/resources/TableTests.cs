/*
 * Follows tables from raw text to typed lookups: TxtReader and DataStreamReader cut out the cells,
 * the TD classes build rows from them, and TableMgr reads whole batches in the background. The
 * plain Fact and Theory use only readers of their own. The isolated tests create a headless host,
 * mostly with table files from Fixtures, and then query static tables, so a table must be read
 * before it is asked.
 */
using System.Collections.Concurrent;
using System.Text;
using Orlix;
using static Orlix.DataStreamReader;

namespace Tests.Resources;

public sealed class TableTests
{
    private enum Constant
    {
        Speed,
        Title,
        /// <summary>
        /// Has no row and leaves the value 2 unused, so a lookup meets both a missing row and a
        /// gap.
        /// </summary>
        Absent = 3,
    }

    /// <summary>
    /// A line counts only once a line feed ends it, so the unfinished "b\tc" is lost. A carriage
    /// return is dropped right before a line feed and kept elsewhere. A start line of 2 begins at
    /// the second line.
    /// </summary>
    [Theory]
    [InlineData("a\tb\r\nc\r\td\n", 0, "a,b|c\r,d")]
    [InlineData("a\nb\tc", 0, "a")]
    [InlineData("\n\n\n", 0, "||")]
    [InlineData("a\nb\nc\n", 2, "b|c")]
    public void TextIsCutAtTabsAndLineFeeds(string text, int startLine, string expected)
    {
        var reader = new TxtReader();
        reader.ParseData(text, startLine, 0);
        Assert.Equal(
            expected,
            string.Join('|', Enumerable.Range(0, reader.GetRows()).Select(row => string.Join(',', reader.GetARow(row)))));
    }

    [Fact]
    public void CellsAreReadByColumnNameAndForgivingly()
    {
        var text = new TxtReader();
        text.ParseData("List\tNone\n1_2_x\t-1\nshort\n", 0, 0);
        Assert.Equal([1, 2, 0], text.ReadIntArray(1, "List", '_'));
        Assert.Empty(text.ReadInt64Array(1, "None", '_'));
        // Names are case-sensitive, and an unknown column or row gives the default. A known column
        // that is missing from a short row throws instead.
        Assert.Equal(("", 0), (text.ReadString(1, "list"), text.ReadInt(9, "List")));
        Assert.Throws<IndexOutOfRangeException>(() => text.ReadString(2, "None"));

        var table = new DataStreamReader("\t\t\nfloat\tInt\tbool\tint\nA\tB\tA\tUnseen\n1.5\t3,4\t9\t9\n"u8.ToArray());
        // The first line has three cells and sets the width, so Unseen is ignored. "Int" is
        // unknown because of its capital. The third column repeats the name A and takes both type
        // and value from the first, hence "1.5" and not "9".
        Assert.Equal([FieldType.Float, FieldType.Unkown, FieldType.Float], table.fieldTypes);
        Assert.Equal((1.5f, new Vector2(3, 4), "1.5"), (table.ReadFloat(), table.ReadVector2(), table.ReadString()));
        Assert.Equal((-1, 0), (table.MoreFieldOnRow(), table.MoreFieldOnRow()));
    }

    [IsolatedFact]
    public void ColumnsGoByNameAndTheFirstRowOfAKeyStays()
    {
        using var headless = new Headless(new Fixtures().Table(
            "guide_step", "KeyFrame\tExtra\tGuideID\tId", "true\tx\t1\t10", "0\tx\t2\t20", "0\tx\t1\t10", "0\tx\t1\t5"));
        headless.ReadTables(TDGuideStepTable.metaData);

        // The second row with Id 10 is refused and logged, leaving three. Steps keep their file
        // order, which makes 5 the last step of guide 1 although 10 is higher.
        Assert.Equal([(10, true), (5, false)], TDGuideStepTable.GetDataAsGuideID(1).Select(step => (step.id, step.keyFrame)));
        Assert.Equal((3, 5, 0), (TDGuideStepTable.count, TDGuideStepTable.GetGuideLastStep(1)!.id, TDGuideTable.count));
        Assert.Null(TDGuideStepTable.GetData(20)!.command);
        Assert.Null(TDGuideStepTable.GetData(7));
        Assert.Contains("Parse Success TDGuideStep", headless.Messages);
        Assert.Equal(
            ["Invaild,  TDGuideStepTable Id already exists 10", "Can't find key 7 in TDGuideStep"],
            headless.Logged(LogKind.Error));
    }

    /// <summary>
    /// In the third case the short row 2 stops the parsing, so row 1 stays and row 3 is not
    /// reached. An empty file gives no rows but is no error.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", 0, false)]
    [InlineData("Id\tTrigger\nint\tstring\n", 0, true)]
    [InlineData("\t\nint\tstring\nId\tTrigger\n1\ta\n2\n3\tc\n", 1, true)]
    [InlineData(null, 0, true)]
    public void ABadFileKeepsItsGoodRowsAndTheBatchGoesOn(string? file, int rows, bool fails)
    {
        var fixtures = new Fixtures().Without("config/guide").Table("const", "Key", "Speed");
        using var headless = new Headless(
            file is null ? fixtures : fixtures.Add("config/guide.txt", Encoding.UTF8.GetBytes(file)));
        // Two old rows are in place beforehand, so a count of 0 or 1 shows that they went even
        // when the new file fails.
        TDGuideTable.Parse(Encoding.UTF8.GetBytes(Fixtures.TableText("Id", "7", "8")));
        headless.ReadTables(TDGuideTable.metaData, TDConstTable.metaData);

        Assert.Equal((rows, 1, false), (TDGuideTable.count, TDConstTable.count, TableMgr.S.isLoading));
        Assert.Equal(fails, headless.Messages.Contains("Parse table error TDguide"));
    }

    [IsolatedFact]
    public void ReadersNeverSeeAHalfReadTable()
    {
        using var headless = new Headless(
            new Fixtures().Table("guide", "Id", [.. Enumerable.Range(0, 5000).Select(id => $"{id}")]));
        TableConfig.delayLoadTableArray = [TDGuideTable.metaData];
        // Fills the table first; the batch then reads the same table again, and each look in the
        // loop must find the old rows or the new ones complete.
        TableMgr.S.ReloadAll();
        var batch = TableMgr.S.CreateTableReadJobs(TableConfig.delayLoadTableArray, TableConfig.delayLoadTableArray);
        batch.Start();
        do
        {
            Assert.Equal(5000, TDGuideTable.count);
        }
        while (!batch.IsDone);
    }

    [IsolatedFact]
    public void ALaterBatchIsNeverOvertakenByAnEarlier()
    {
        using var headless = new Headless();
        using var laterIsParsed = new ManualResetEventSlim();
        var parsed = new ConcurrentQueue<string>();
        var earlier = Read(() =>
        {
            // Gives the later batch every chance to go first.
            laterIsParsed.Wait(TimeSpan.FromMilliseconds(200));
            parsed.Enqueue("earlier");
        });
        var later = Read(() =>
        {
            parsed.Enqueue("later");
            laterIsParsed.Set();
        });

        // When the order is kept, the wait in the earlier batch simply runs out, since the later
        // one cannot signal before it.
        headless.AwaitOutside(() => earlier.IsDone && later.IsDone);
        Assert.Equal(["earlier", "later"], parsed);

        static TableReadThreadWork Read(Action parse)
        {
            var batch = TableMgr.S.CreateTableReadJobs([new TDTableMetaData(_ => parse(), "Level")]);
            batch.Start();
            return batch;
        }
    }

    [IsolatedFact]
    public void ColumnsThatOnlyOneSideKnowsAreNamed()
    {
        using var headless = new Headless();
        var table = new DataStreamReader(Encoding.UTF8.GetBytes(Fixtures.TableText("Id\tKey\tNote")));
        // The code knows Id, Key and Value: the extra Note is only a warning, the absent Value an
        // error.
        table.CheckFieldMatch(TDConst.GetFieldHeadIndex(), "const");
        Assert.Equal(["Found a new Field :Note In const"], headless.Logged(LogKind.Warning));
        Assert.Equal(["Field :Value  removed In const"], headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void ConstantsAreFoundThroughTheirEnumeration()
    {
        using var headless = new Headless(new Fixtures().Table("const", "Id\tKey\tValue", "1\tTitle\tHello", "1\tSpeed\t2.5"));
        headless.ReadTables(TDConstTable.metaData);
        // The row is loaded, but until InitArrays has linked the enumeration the default comes
        // back and key 0, the value of Speed, is logged as missing. Both rows have Id 1, so Key
        // must be what tells them apart.
        Assert.Equal(9, TDConstTable.QueryFloat(Constant.Speed, 9));

        TDConstTable.InitArrays(typeof(Constant));
        Assert.Equal(
            (2.5f, "Hello", 9),
            (TDConstTable.QueryFloat(Constant.Speed), TDConstTable.QueryString(Constant.Title),
                TDConstTable.QueryInt(Constant.Absent, 9)));
        Assert.Equal(["Can't find key 0 in TDConst"], headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void OtherApplicationsAreDescribedInThePlayersLanguage()
    {
        using var headless = new Headless(new Fixtures().Table(
            "app_config", "Id\tValue", Application.Identifier + "\tAndroid", "b\tUniversal", "c\tIOS",
            "b.name\tPlain", "b.name_en\tEnglish", "b.desc\tAbout", "b.download_android\thttp://b"));
        I18Mgr.S.Init();
        Assert.Null(TDAppConfigTable.GetRandomExtensionConfig());
        headless.ReadTables(TDAppConfigTable.metaData);
        TDAppConfigTable.Reset();

        var other = TDAppConfigTable.GetRandomExtensionConfig()!;
        // Only b qualifies, since the first row is this application and c is for IOS. Its name has
        // an English variant that wins, desc falls back to the plain row, and the missing icon
        // becomes an empty text.
        Assert.Equal(("English", "About", "http://b", ""), (other.name, other.desc, other.download_url, other.icon));
        Assert.Equal([Application.Identifier, "b"], TDAppConfigTable.GetConfigHandlerList().Select(app => app.identifier));
    }
}
