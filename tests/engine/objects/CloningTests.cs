/*
 * Checks what Clone does with each kind of value a component can hold, using Wired as a component
 * with one field per kind. The test wires an object to itself, its child, an outside object and a
 * settings asset, clones it, and compares the two. References inside the cloned tree must point to
 * the copies, while those to anything else stay shared.
 */
namespace Tests.Platform;

public sealed class Wired : Component
{
    public Transform? Inside;
    public SceneObject? Outside;
    public Transform[] Array = [];
    public List<Link> Links = [];
    public KeyValuePair<string, int> Pair;
    public Action? Listener;
    public WiredSettings? Settings;

    [Authored] private int _private = 0;

    public int Private => _private;

    public int RunTimeState { get; set; }

    public sealed class Link
    {
        public Wired? Target;
        public Color Color;
    }
}

public sealed class WiredSettings : SettingsAsset
{
    public List<int> Numbers = [];
}

public sealed class CloningTests
{
    [IsolatedFact]
    public void ReferencesIntoTheTreeAreRemappedAndAllOthersShared()
    {
        using var app = new Headless();
        var original = new SceneObject("Root").Add<Wired>();
        // The position is not zero, so the comparison below shows that the child's values were
        // copied too.
        var child = new SceneObject("Child", original.Transform).Transform;
        child.LocalPosition = new Vector3(1, 2, 3);
        (original.Inside, original.Outside, original.Array) = (child, new SceneObject(), [child]);
        (original.Listener, original.RunTimeState) = (() => { }, 7);
        original.Pair = new("kept", 1);
        original.Links.Add(new Wired.Link { Target = original });
        original.Settings = new WiredSettings { Numbers = [1] };

        var copy = original.Clone();

        var copiedChild = copy.Transform.FindChild("Child")!;
        Assert.Equal(("Root(Clone)", child.LocalPosition), (copy.Name, copiedChild.LocalPosition));
        // In order: the child by field and by array, the component itself through a nested Link,
        // then the two shared references. The delegate and the run-time property are not carried
        // over and come back as null and 0, not 7.
        Assert.Equal<object?>(
            [copiedChild, copiedChild, copy, original.Outside, original.Settings, null, 0],
            [copy.Inside, copy.Array[0], copy.Links[0].Target, copy.Outside, copy.Settings, copy.Listener, copy.RunTimeState]);
        // Links must be copied as well: remapping a shared Link would have turned the original's
        // target to the copy.
        Assert.Same(original, original.Links[0].Target);
        Assert.Equal(original.Pair, copy.Pair);

        // Cloned directly, a settings asset gets a list of its own, so adding 2 leaves the
        // original at [1].
        original.Settings.Clone().Numbers.Add(2);
        Assert.Equal([1], original.Settings.Numbers);
    }
}
