namespace Lunetra.Game;

/// <summary>Turns the finders among a tutorial's parameters into nodes.</summary>
internal static class GuideNodes
{
    /// <summary>The node, or null while it is not there. A parameter that is no finder throws.</summary>
    public static Transform? Find(object? finder) => finder is IUINodeFinder nodeFinder
        ? nodeFinder.FindNode(false)
        : throw new InvalidOperationException("A tutorial parameter is no node finder.");

    /// <summary>The world position of a node that has to be there.</summary>
    public static Vector3 PositionOf(object? finder) =>
        (Find(finder) as RectTransform ?? throw new InvalidOperationException($"No tutorial node at {finder}.")).Position;
}
