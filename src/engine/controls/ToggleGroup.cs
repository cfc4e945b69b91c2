namespace Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>Whether the toggle that is on may be switched off without another taking its place.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    public Toggle? FirstOn => _members.Find(static member => member.IsOn);

    internal void Join(Toggle toggle)
    {
        _members.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOffAllBut(toggle);
        }
    }

    internal void Leave(Toggle toggle) => _members.Remove(toggle);

    internal bool MustKeepOn(Toggle toggle) => !AllowsNone && !_members.Exists(member => member != toggle && member.IsOn);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in _members.FindAll(member => member != chosen))
        {
            other.IsOn = false;
        }
    }
}
