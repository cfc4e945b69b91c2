namespace Engine;

/// <summary>Something that takes a place of its own in a camera's drawing order: a canvas or a renderer.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> AllEnabled = [];

    /// <summary>
    /// Higher orders are drawn over lower ones. At equal orders the nearer wins, then the later in the hierarchy.
    /// </summary>
    [Authored]
    public int Order { get; set; }

    internal static List<Drawable> All => AllEnabled;

    /// <summary>The distance from the camera that is drawing.</summary>
    internal float Depth { get; set; }

    /// <summary>Sorts from the first drawn to the last drawn.</summary>
    internal static int Compare(Drawable a, Drawable b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : HierarchyOrder.Compare(a.Transform, b.Transform);

    /// <summary>Whether this has a place in the order of <paramref name="camera"/>. No camera stands for the overlay.</summary>
    internal abstract bool IsDrawnBy(Camera? camera);

    internal abstract void Draw(in View view);

    /// <summary>The point whose distance from the camera counts for the order.</summary>
    internal virtual Vector3 SortingPoint => Transform.Position;

    protected override void OnEnabled() => AllEnabled.Add(this);

    protected override void OnDisabled() => AllEnabled.Remove(this);
}
