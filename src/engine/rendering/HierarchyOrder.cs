/*
 * Compare lifts the deeper transform to the depth of the other, then climbs with both until they
 * share a parent, where the sibling index decides.
 */
namespace Engine;

/// <summary>The order of a walk through the scene that visits each parent before its children.</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b)
    {
        int deeper = DepthOf(a) - DepthOf(b);
        for (int steps = deeper; steps > 0; steps--)
        {
            a = a.Parent!;
        }

        for (int steps = deeper; steps < 0; steps++)
        {
            b = b.Parent!;
        }

        if (a == b)
        {
            // One contains the other, or they are the same: two levels deeper gives 2, so a
            // descendant sorts after its ancestor.
            return deeper;
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int DepthOf(Transform transform)
    {
        int depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
        {
            depth++;
        }

        return depth;
    }
}
