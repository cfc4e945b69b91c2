/*
 * Clips the ray, given in local space relative to the centre, against the box's three pairs of
 * faces, narrowing one shared interval axis by axis.
 */
namespace Engine;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    private protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Math.Abs(Size[axis]) / 2;
            if (direction[axis] != 0)
            {
                // With half 0.5, origin -3 and direction 1, middle is 3 and reach 0.5, giving 2.5
                // to 3.5.
                float middle = -origin[axis] / direction[axis];
                float reach = half / Math.Abs(direction[axis]);
                enter = Math.Max(enter, middle - reach);
                leave = Math.Min(leave, middle + reach);
            }
            else if (Math.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
