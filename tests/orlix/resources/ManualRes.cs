/*
 * Lets a test decide when and how a resource load ends: the load steps keep yielding null until
 * End has stored an outcome, then turn it into an asset or a failure.
 */
using System.Collections;
using Orlix;

namespace Tests.Resources;

/// <summary>A kind whose loads end when the test says.</summary>
public sealed class ManualRes(string name) : AbstractRes(name)
{
    private bool? _outcome;

    public static List<string> Started { get; } = [];

    public string[]? Dependencies { get; set; }

    public int Releases { get; private set; }

    public static ManualRes Get(string name) => (ManualRes)ResMgr.S.GetRes(name, true)!;

    public static void Register() => ResFactory.RegisterResCreate("Manual:", name => new ManualRes(name));

    public void End(bool success) => _outcome = success;

    public override void LoadAsync() => PostLoad();

    public override string[]? GetDependResList() => Dependencies;

    protected override void OnReleaseRes() => Releases++;

    protected override IEnumerable LoadSteps()
    {
        Started.Add(name);
        while (_outcome is null)
        {
            yield return null;
        }

        var loaded = _outcome == true ? new TextAsset([]) : null;
        // Cleared before listeners hear of the end, so a load they start waits for its own End.
        _outcome = null;
        EndLoad(loaded, "Failed by the test");
    }
}
