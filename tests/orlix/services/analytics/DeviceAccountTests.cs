/*
 * Checks the account manager's enciphering, the account adapters used away from Android, and the
 * permission requests that go through the Android bridge. Bridge classes can be recorded, removed
 * or replaced here, so a test sees both the answer and whether Android was asked at all.
 * Permission answers may arrive only with the next step, which is why the checks are placed around
 * it.
 */
using System.IO.Compression;
using Offline;
using Orlix;
using static Orlix.AndroidPermissionDefine;

namespace Tests.Services;

public sealed class DeviceAccountTests : SdkTest
{
    [IsolatedFact]
    public void APayloadIsCompressedThenEncipheredAndOnlyDecipheredOnTheWayBack()
    {
        const string json = """{"name":"Zoë"}""";
        var account = AccountMgr.S;
        // Before Init there is no enciphering, and the result is null instead of an exception.
        Assert.Null(account.Encrypt(json));
        account.Init();

        var message = account.Encrypt(json)!;
        // Decrypt returns the bytes still compressed, so the caller has to unpack them. The ë
        // shows that text beyond ASCII survives the trip.
        var compressed = new MemoryStream(account.Decrypt(message)!);
        using var reader = new StreamReader(new GZipStream(compressed, CompressionMode.Decompress));
        Assert.Equal(json, reader.ReadToEnd());

        // A single flipped bit, or a message of only one byte, must give null and not wrong bytes.
        message[^1] ^= 1;
        Assert.All([message, [1]], (byte[] forged) => Assert.Null(account.Decrypt(forged)));
        Assert.Equal((Device.UniqueIdentifier, 30), (account.GetOpenUdid(), account.GetSystemVersion()));

        Bridge.Unregister(AppActivityStatics.ClassName);
        Assert.Throws<BridgeException>(account.GetOpenUdid);
    }

    [IsolatedFact]
    public void TheOtherPlatformsAdaptersAnswerWithoutAndroid()
    {
        using var calls = Bridge.Record();
        IAccountAdapter[] adapters = [new IOSAccountAdapter(), new DefauleAccountAdapter()];

        new DefauleFirebaseAdapter().AfInitSuccessEvent();

        Assert.Equal(
            [("openudid", 0), (Device.UniqueIdentifier, 30)],
            adapters.Select(adapter => (adapter.GetOpenUdid(), adapter.GetSystemVersion())));
        // The two results are joined so that the check passes only when both are null.
        Assert.All(adapters, adapter => Assert.Null(adapter.Encrypt("{}") ?? adapter.Decrypt([1])));
        Assert.Empty(calls.Take());
    }

    [IsolatedFact]
    public void AGrantedPermissionIsAskedForAgainOnlyAsOneOfSeveral()
    {
        List<string> answers = [];
        Action<string> Note(string answer) => name => answers.Add($"{answer} {name}");
        using var calls = Bridge.Record();

        CustomExtensions.RequestSensitivePermissions();
        Assert.Equal(2, calls.Take().Count(call => call.Contains("RequestPermissionAsync")));

        // INTERNET is already granted, so asking for it alone prompts nothing and never calls
        // back. Within a group it is asked for again and answered with yes, once the engine steps.
        CustomExtensions.RequestPermission(INTERNET, Note("unasked"));
        CustomExtensions.RequestPermissions([INTERNET, READ_PHONE_STATE], Note("yes"), Note("no"), Note("never"));
        AndroidPermissionsManager.RequestPermission(WAKE_LOCK, null);
        Assert.Empty(answers);
        App.Step();
        // Invoked by method name, the callback answers at once, without a step.
        new AndroidPermissionCallback(Note("yes"), Note("no"), Note("never")).Invoke("OnPermissionDenied", "x");

        Assert.Equal([$"yes {INTERNET}", $"never {READ_PHONE_STATE}", "no x"], answers);
    }

    [IsolatedFact]
    public void TheExampleBrowsesOnlyOnceItsPermissionIsGranted()
    {
        Bridge.Register<GrantsWhenAsked>(PermissionService.ClassName);
        var example = new SceneObject("Gallery").Add<AndroidPermissionsUsageExample>();

        example.OnBrowseGalleryButtonPress();
        example.OnGrantButtonPress();

        Assert.Equal(
            ["Missing permission to browse device gallery, please grant the permission first", "Browsing Gallery..."],
            App.Messages);
    }

    public sealed class GrantsWhenAsked
    {
        private string? _granted;

        public bool IsPermissionGranted(Activity activity, string permission) => permission == _granted;

        /// <summary>
        /// The permission is stored while the arguments are evaluated, before the callback runs, so
        /// a callback that checks it again already finds it granted.
        /// </summary>
        public void RequestPermissionAsync(Activity activity, string[] permissions, BridgeProxy result) =>
            result.Invoke("OnPermissionGranted", _granted = permissions[0]);
    }
}
