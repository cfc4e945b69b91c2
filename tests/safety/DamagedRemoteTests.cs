/*
 * Feeds damaged replies to the code that handles sockets, remote settings, cloud tables, scores
 * and attribution. The socket and key-value tests go through a local server, which takes its
 * answers from the queue _replies; the others hand the data straight to the receiving method.
 * Where a test asserts nothing about a result, it checks that no input makes the code throw. State
 * that builds up over the inputs is reset inside the action where a test counts per input.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Offline;
using Orlix;
using Tests.Services;

namespace Tests.Safety;

/// <summary>What servers send: WebSocket frames, configuration texts, scores and attribution data.</summary>
public sealed class DamagedRemoteTests : IDisposable
{
    private readonly Headless _engine = Headless.WithResources(prepare: Footprint.Deepen);
    /// <summary>
    /// The test adds replies while the server's handlers take them on other threads, so the queue
    /// has to be a concurrent one.
    /// </summary>
    private readonly ConcurrentQueue<byte[]> _replies = [];

    public DamagedRemoteTests() => OfflineWorld.Install();

    [IsolatedFact]
    public void AStreamOfWebSocketFramesGivesMessagesAndThenOneEnd()
    {
        // This package is 11 bytes long. It is sent once in two fragments of 3 and 8 bytes and
        // once whole, with its length written in eight bytes.
        var package = PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(1, 2, 3, 4, [0xAC, 0x02]));
        byte[] frames =
        [
            0x81, 2, .. "hi"u8,
            0x82, 4, .. PackageProtocol.encode(PackageType.PKG_HEARTBEAT),
            0x02, 3, .. package[..3], 0x80, 8, .. package[3..],
            0x82, 127, 0, 0, 0, 0, 0, 0, 0, 11, .. package,
            0x88, 2, 0x03, 0xE8,
        ];
        using var server = new LoopbackServer(SendRawFrames);
        var (messages, ends) = (0, 0);
        // Closing and failing both count as an end, so a connection that reports both is caught.
        EventSystem.S.Register(EngineEventID.OnWebSocketClose, (_, _) => ends++);
        EventSystem.S.Register(EngineEventID.OnWebsocketError, (_, _) => ends++);
        EventSystem.S.Register(EngineEventID.OnWebsocketBinaryRecv, (_, args) =>
            messages += MessageProtocol.decode((byte[])args[0]) is null ? 0 : 1);

        Fuzz.Feed(frames, input =>
        {
            // The reply is queued before connecting, because the server takes one as soon as it
            // has accepted the connection.
            _replies.Enqueue(input);
            ends = 0;

            WebsocketMgr.S.Connect(server.WebSocketUrl);
            _engine.AwaitOutside(() => ends > 0);

            // Ends are counted for each input, whereas messages add up over all of them.
            Assert.Equal(1, ends);
            Assert.Empty(_engine.TakeExceptions());
        }, mutations: 200);

        // Without this the test would also pass if no frame were ever understood.
        Assert.NotEqual(0, messages);
    }

    [IsolatedFact]
    public void AKeyValueReplyGivesAValueOrNoCall()
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(NextReply()).AsTask());
        var values = new List<string>();

        // A reply without a value calls nothing and logs nothing, so only its request can be waited for.
        Fuzz.Feed("""{"success":true,"msg":"ok","data":{"app":"a","k":"k","ns":"n","v":"42"}}"""u8.ToArray(), input =>
        {
            _replies.Enqueue(input);
            CustomExtensions.FetchRemoteConfParams("a", "k", values.Add, "n", server.Url);
            // The queue is empty once the server has taken the reply, which shows that the request
            // arrived.
            _engine.AwaitOutside(() => _replies.IsEmpty);
        }, mutations: 200);

        // The last answers may still be on their way, so the value of the unchanged reply is
        // waited for. A damaged reply may give another value, but not an empty one.
        _engine.AwaitOutside(() => values.Contains("42"));
        Assert.DoesNotContain("", values);
    }

    [IsolatedFact]
    public void ACloudLanguageTableReplacesTheTextsOrLeavesThem()
    {
        var table = Fixtures.TableText("ID\tValue", "hello\tHallo", "count\t{0} Münzen\\n");

        Fuzz.Feed(table, input =>
        {
            TDLanguageTable.OnGetCloudTextSuccess(input);

            // The table is not reset between inputs, so a text that cannot be used must leave
            // earlier rows in place and not empty it.
            Assert.NotEqual(0, TDLanguageTable.count);
        });
    }

    [IsolatedFact]
    public void TheServersTablesAnswerEveryQuery()
    {
        // The list holds 1 and 2.5 and is read both as whole numbers and as floats, so one of the
        // readings meets a value that does not fit.
        var tuning = Fixtures.TableText("Id\tValue", "n\t3", "list\t1#2.5", Application.Identifier + "\tAndroid",
            Application.Identifier + ".version\t1.10.2");
        // The birthday is a leap day, so changing one digit of the year, as in 2001, gives a date
        // that does not exist.
        var ads = Fixtures.TableText("Id\tAdType\tAdPlatform\tBirthday\tForChild", "a\t1\tMax\t2000_2_29\ttrue");

        Fuzz.Feed(tuning, input =>
        {
            Parse(TDRemoteConfigTable.metaData, input);
            Parse(TDAppConfigTable.metaData, input);
            TDAppConfigTable.Reset();

            // The results are discarded, since a damaged number may give any value; the queries
            // just have to return.
            _ = (TDRemoteConfigTable.QueryInt("n"), TDRemoteConfigTable.QueryFloat("n"));
            _ = (TDRemoteConfigTable.QueryIntList("list"), TDRemoteConfigTable.QueryFloatList("list"));
            RemoteConfigMgr.S.CheckAppHasNewVersion();
        });
        Fuzz.Feed(ads, input =>
        {
            Parse(TDAdConfigTable.metaData, input);

            TDAdConfigTable.GetAdDataByPlatformAndType("max", 1);
        });
    }

    [IsolatedFact]
    public void RemoteValuesAreTakenOrRefused()
    {
        Fuzz.Feed("3|30.5|10|15", AdsMgr.S.InitRemoteInterCd);
        Fuzz.Feed("en=20|id=14", input =>
        {
            GgMgr.S.Init(input, "en=30", "de=40", "en=1", input, "en=3");
            // 25 is above both numbers of the sample, 20 and 14, and below the 30 and 40 of the
            // other texts.
            GgMgr.S.UpdateLevelCount(25);
            // Init runs again for the next input, so the object of this one is removed first.
            GgMgr.S.SceneObject.DestroyNow();
        }, mutations: 200);
    }

    [IsolatedFact]
    public void AListOfScoresIsAnsweredWithOneEvent()
    {
        var facebook = new ScriptedFacebook();
        FacebookSocialAdapter.S.Init();
        facebook.LogIn();
        var events = 0;
        EventSystem.S.Register(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => events++);

        Fuzz.Feed(ScriptedFacebook.Scores(("1", 20), ("22", 300)), input =>
        {
            events = 0;
            // The request is made first and answered afterwards. Scores that cannot be read must
            // also raise the event, or a waiting listener would hear nothing.
            FacebookSocialAdapter.S.RefreshRankScore(30);

            facebook.Answer("/app/scores", input);

            Assert.Equal(1, events);
        });
    }

    /// <summary>
    /// The data mixes strings, a boolean and a number, so the receiver cannot count on every value
    /// being a string.
    /// </summary>
    [IsolatedFact]
    public void AttributionDataIsTakenOrIgnored() => Fuzz.Feed(
        """{"af_status":"Non-organic","media_source":"net","campaign":"spring","is_first_launch":true,"af_status2":1}""",
        AppsFlyerInstance.S.onConversionDataSuccess);

    public void Dispose()
    {
        using (_engine)
        {
            Footprint.AssertInsideTheDataFolder(_engine);
        }
    }

    /// <summary>
    /// Reads the text straight into the table's own parser, without a file or a download.
    /// </summary>
    private static void Parse(TDTableMetaData table, string text) =>
        TableReadThreadWork.ReadTable(new(table.onParse!, table.tableName), Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A connection that finds the queue empty gets an empty reply, so an extra request does not
    /// fail in the server.
    /// </summary>
    private byte[] NextReply() => _replies.TryDequeue(out var reply) ? reply : [];

    /// <summary>Shakes hands as RFC 6455 asks, then sends bytes that no WebSocket library would, and hangs up.</summary>
    private async Task SendRawFrames(HttpContext context)
    {
        // The client checks the hash of its key joined with this constant of the protocol, and
        // would refuse the connection without the right answer.
        var key = context.Request.Headers.SecWebSocketKey + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        context.Response.Headers.Upgrade = "websocket";
        context.Response.Headers.SecWebSocketAccept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key)));
        // After the upgrade the connection is a plain stream, so the queued bytes go out without
        // any framing added.
        var connection = await context.Features.Get<IHttpUpgradeFeature>()!.UpgradeAsync();
        await connection.WriteAsync(NextReply());
    }
}
