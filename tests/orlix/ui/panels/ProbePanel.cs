/*
 * Records panel hooks for the tests: apart from OnPanelHideComplete, each override passes through
 * Note, which adds "name.hook" to Calls and then runs Inside.
 */
using Orlix;

namespace Tests.Ui;

/// <summary>Notes its hooks in one shared list, and lets a test act inside them.</summary>
public sealed class ProbePanel : AbstractAnimPanel
{
    public static readonly List<string> Calls = [];

    /// <summary>
    /// Runs synchronously within the hook, so whatever it opens or closes happens while the panel
    /// is still in the middle of that step.
    /// </summary>
    public static Action<string>? Inside { get; set; }

    public BackKeyCodeResult BackAnswer { get; set; }

    /// <summary>
    /// Names a resource only for exactly two arguments, "needs" and a string; otherwise it returns
    /// null.
    /// </summary>
    public static object? PrepareDynamicResource(object[] args) => args is ["needs", string name] ? name : null;

    /// <summary>
    /// Empties the list as well, so each call covers only what happened since the last.
    /// </summary>
    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public override void OnBecomeVisible() => Note("visible");

    public override void OnBecomeHide() => Note("hidden");

    public override BackKeyCodeResult OnBackKeyDown()
    {
        Note("back");
        return BackAnswer;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        Note("init");
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Note("open");
    }

    protected override void OnPanelOpen(params object[] args) => Note($"args({string.Join(',', args)})");

    protected override void OnClose() => Note("close");

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        // Turns a finished hide animation into a real close.
        CloseSelfPanel();
    }

    private void Note(string hook)
    {
        Calls.Add($"{uiName}.{hook}");
        // The entry is added first, so hooks set off by the handler are listed after it.
        Inside?.Invoke(Calls[^1]);
    }
}
