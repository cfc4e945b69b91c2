namespace Tests;

/// <summary>A transform's rotation in forms that are easy to assert on.</summary>
public static class TransformViews
{
    extension(Transform transform)
    {
        public Vector3 Up => Vector3.Transform(Vector3.UnitY, transform.Rotation);

        public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, transform.Rotation);

        /// <summary>The local angle about z, in [-180, 180).</summary>
        public float SignedTurn => Maths.Wrap(transform.LocalAngles.Z + 180, 360) - 180;
    }
}
