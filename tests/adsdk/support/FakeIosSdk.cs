using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using HalvexAdSdk.Platforms;
using Xunit.Sdk;

namespace Tests.AdPlugin;

/// <summary>An isolated fact that builds the C library.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Lunetra.Tests")]
public sealed class NativeFactAttribute : IsolatedFactAttribute
{
    public NativeFactAttribute() => Skip = SystemTools.ReasonToSkip(["gcc"]);
}

/// <summary>An isolated theory that builds the C library.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Lunetra.Tests")]
public sealed class NativeTheoryAttribute : IsolatedTheoryAttribute
{
    public NativeTheoryAttribute() => Skip = SystemTools.ReasonToSkip(["gcc"]);
}

/// <summary>Builds fake_ios_sdk.c and puts the plugin's iOS clients on it. Each test has its own copy and log.</summary>
public sealed unsafe class FakeIosSdk
{
    private readonly nint _library = Build();

    public FakeIosSdk()
    {
        NativeLibrary.SetDllImportResolver(typeof(ClientFactory).Assembly, (_, _, _) => _library);
        ClientFactory.Platform = ClientPlatform.iOS;

        // Clients are finalised while the test's load context goes, when it is too late to look a function up.
        Array.ForEach(Imports, Marshal.Prelink);
    }

    public static MethodInfo[] Imports =>
    [
        .. typeof(ClientFactory).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)),
    ];

    /// <summary>The client handle that came with the newest ad or tracker.</summary>
    public nint NewestClient => ((delegate* unmanaged<nint>)Export("newest_client"))();

    /// <summary>Sets what every query for a number gives. A float has a half more, and a flag is whether it is not 0.</summary>
    public void Answer(int value) => ((delegate* unmanaged<int, void>)Export("set_answer"))(value);

    public void SetServerExtras(ReadOnlySpan<byte> json)
    {
        fixed (byte* text = json)
        {
            ((delegate* unmanaged<byte*, void>)Export("set_server_extras"))(text);
        }
    }

    /// <summary>The calls since the last time, without the functions' prefix.</summary>
    public string[] Take() => Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)Export("take_calls"))())!
        .Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Fires the callback that was registered in a place, with the arguments that an event of this name has.</summary>
    public void Fire(int slot, string eventName = "", nint? client = null)
    {
        int shape = eventName switch { "OnAdFailedToLoad" => 1, "OnRewarded" => 2, _ => 0 };
        int error = ((delegate* unmanaged<int, int, nint, int>)Export("fire"))(slot, shape, client ?? NewestClient);
        if (error != 0)
        {
            throw new InvalidOperationException(error == -1
                ? $"No callback was registered in place {slot}."
                : $"The library could not call back on a thread of its own: {Marshal.GetPInvokeErrorMessage(error)}.");
        }
    }

    public bool AskAdFilter() =>
        Registered(((delegate* unmanaged<nint, int>)Export("ask_ad_filter"))(NewestClient), "ad filter") != 0;

    public bool AskGlobalFilter() => Registered(((delegate* unmanaged<int>)Export("ask_global_filter"))(), "global filter") != 0;

    public void AnswerAuthorization(int status) =>
        Registered(((delegate* unmanaged<int, int>)Export("answer_authorization"))(status), "authorization request");

    public nint Export(string name) => NativeLibrary.GetExport(_library, name);

    /// <summary>The library gives -1 where it holds no callback to ask.</summary>
    private static int Registered(int answer, string callback) =>
        answer == -1 ? throw new InvalidOperationException($"No {callback} was registered.") : answer;

    private static nint Build()
    {
        using var folder = new TempFolder();
        string source = Path.Combine(Repository.Root, "tests", "adsdk", "support", "fake_ios_sdk.c");
        using var gcc = Process.Start("gcc", ["-shared", "-fPIC", "-pthread", "-o", folder / "sdk.so", source]);
        gcc.WaitForExit();
        Assert.Equal(0, gcc.ExitCode);
        return NativeLibrary.Load(folder / "sdk.so");
    }
}
