/*
 * Checks CloudMgr's downloads and signed uploads against an HTTP server on loopback. The callbacks
 * add what they receive to one list, and a test compares that list and the error log with what it
 * expects. Callbacks arrive outside the test's own call, so each network test waits through the
 * headless app before it asserts. For uploads the server works out the signature itself and
 * refuses a wrong one.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Orlix;

namespace Tests.Services;

public class CloudTests
{
    /// <summary>
    /// Shared by the client's settings and the server's check; the case with another key differs
    /// from it on the client's side alone.
    /// </summary>
    private const string PrivateKey = "00000000-1111-2222-3333-444444444444";

    private readonly List<string> _heard = [];

    /// <summary>
    /// The text comes first and the key second, the reverse of HMACSHA1.HashData. The published
    /// digest is in hex and is turned into Base64 for the comparison.
    /// </summary>
    [Fact]
    public void TheSignatureAgreesWithThePublishedVector() => Assert.Equal(
        Convert.ToBase64String(Convert.FromHexString("effcdf6ae5eb2fa2d27416d5f184df9c259a7c79")),
        CloudMgr.ComputeHMAC_SHA1Base64("what do ya want for nothing?", "Jefe"));

    /// <summary>
    /// An empty 200 is a success, whereas 204 is an error. If the success callback throws, the
    /// exception is logged and the error callback gets an empty text. A 404 calls neither callback
    /// and logs nothing.
    /// </summary>
    [IsolatedTheory]
    [InlineData(200, "text", "success text", "")]
    [InlineData(200, "", "success ", "")]
    [InlineData(204, "", "error 204 >>> ", "204 >>> ")]
    [InlineData(200, "throw", "error ", "CloudMgr   :throw")]
    [InlineData(404, "gone", "", "")]
    public void ATextDownloadEndsInTheRightCallback(int status, string body, string heard, string logged)
    {
        using var server = new LoopbackServer(body, status);
        using var app = new Headless(new Fixtures().Setting("AppConfig", "m_CloudUtl", server.Url + "/files"));

        CloudMgr.S.GetCloudTextRes("language_fr.txt", Succeed, error => _heard.Add("error " + error));
        app.AwaitRepliesOf(server);
        // The 404 case has no callback to wait for, so there the wait for the server's replies
        // above has to do.
        app.AwaitOutside(() => heard == "" || _heard.Count > 0);

        Assert.Equal("/files/com.lunetra.game/language_fr.txt", server.Requests[0].Target);
        Assert.Equal((heard, logged), (string.Join('|', _heard), string.Join('|', app.Logged(LogKind.Error))));
    }

    /// <summary>
    /// Spaces, tabs and line breaks go, even inside quotes, so "b c" becomes "bc", and doubled
    /// braces become single ones.
    /// </summary>
    [IsolatedTheory]
    [InlineData("{{a: 1\t,\n\"b c\"}}", "success {a:1,\"bc\"}", "")]
    [InlineData("throw", "error ", "throw")]
    public void ADownloadIsCompacted(string body, string heard, string logged)
    {
        using var server = new LoopbackServer(body);
        using var app = new Headless();

        CloudMgr.S.DownLoad(server.Url, Succeed, error => _heard.Add("error " + error));
        app.AwaitOutside(() => _heard.Count > 0);

        Assert.Equal((heard, logged), (string.Join('|', _heard), string.Join('|', app.Logged(LogKind.Error))));
    }

    [IsolatedTheory]
    [InlineData(PrivateKey, "x.json", true)]
    [InlineData(PrivateKey, "saves/été 1.json", true)]
    [InlineData("another key", "x.json", false)]
    public void TheBucketAcceptsOnlyAnUploadSignedWithItsKey(string key, string name, bool isAccepted)
    {
        using var server = new LoopbackServer(CheckSignature);
        using var app = StartWithBucket(server.Url, key);

        CloudMgr.S.Upload(name, """{ "é": 1 }""", Succeed, () => _heard.Add("fail"));
        app.AwaitOutside(() => _heard.Count > 0);

        // The address handed to the callback holds the name as it was given, with its accent and
        // space unescaped.
        Assert.Equal([isAccepted ? $"success {server.Url}/com.lunetra.game/{name}" : "fail"], _heard);
        Assert.Equal("""{ "é": 1 }""", Assert.Single(server.Requests).Body);
        Assert.Empty(app.Logged(LogKind.Error));
    }

    /// <summary>
    /// Just 200 counts as uploaded, so 201 fails. A success callback that throws is logged and ends
    /// in the failure callback too. Status 0 stands for an app without bucket settings, which fails
    /// without a log entry.
    /// </summary>
    [IsolatedTheory]
    [InlineData(201, "201 >>> ")]
    [InlineData(200, "CloudMgr   :callback")]
    [InlineData(0, "")]
    public void AnUploadThatGoesWrongCallsTheFailureOnce(int status, string logged)
    {
        using var server = new LoopbackServer("", status);
        using var app = status == 0 ? new Headless() : StartWithBucket(server.Url, PrivateKey);

        CloudMgr.S.Upload("x.json", "{}", _ => throw new InvalidOperationException("callback"), () => _heard.Add("fail"));
        app.AwaitOutside(() => _heard.Count > 0);

        Assert.Equal(("fail", logged), (string.Join('|', _heard), string.Join('|', app.Logged(LogKind.Error))));
    }

    /// <summary>
    /// Authority keeps host and port and drops the scheme, the form in which the endpoint setting
    /// is written.
    /// </summary>
    private static Headless StartWithBucket(string url, string privateKey) => new(new Fixtures()
        .Setting("OnlineConfig", "bucketEndpoint", new Uri(url).Authority)
        .Setting("OnlineConfig", "bucketPublicKey", "TOKEN_1")
        .Setting("OnlineConfig", "bucketPrivateKey", privateKey));

    // Signs what really arrived, as the storage service does.
    private static Task CheckSignature(HttpContext context)
    {
        var (request, headers) = (context.Request, context.Request.Headers);
        // Path.Value is already decoded, so a name such as "été 1.json" is signed in its plain
        // form, behind the bucket's name.
        var resource = "/halvex-share" + request.Path.Value;
        var signed = $"{request.Method}\n{headers.ContentMD5}\n{headers.ContentType}\n{headers.Date}\n{resource}";
        var signature = HMACSHA1.HashData(Encoding.UTF8.GetBytes(PrivateKey), Encoding.UTF8.GetBytes(signed));
        var isSigned = headers.Authorization == $"UCloud TOKEN_1:{Convert.ToBase64String(signature)}";
        return LoopbackServer.Reply(context, "", isSigned ? 200 : 403);
    }

    /// <summary>
    /// The throw comes before Add is called, so a failing success callback leaves no entry of its
    /// own in the list.
    /// </summary>
    private void Succeed(string text) =>
        _heard.Add(text == "throw" ? throw new InvalidOperationException(text) : "success " + text);
}
