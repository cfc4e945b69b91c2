namespace Orlix;

public static partial class Helper
{
    public static float Distance(Vector3 pos1, Vector3 pos2) => Vector3.Distance(pos1, pos2);

    /// <summary>The distance on the ground plane (x and z).</summary>
    public static float Distance2D(Vector3 pos1, Vector3 pos2) => IgnoreHeight(pos1 - pos2).Length();

    public static bool IsDistanceLonger(Vector3 pos1, Vector3 pos2, float distance) =>
        Vector3.DistanceSquared(pos1, pos2) > distance * distance;

    public static Vector3 IgnoreHeight(Vector3 point) => point with { Y = 0 };

    /// <summary>The same angle within [-180, 180).</summary>
    public static float AngleFit(float angle)
    {
        angle %= 360f;
        if (angle < -180f)
        {
            angle += 360f;
        }

        return angle >= 180f ? angle - 360f : angle;
    }

    /// <summary>The same angle within [0, 360).</summary>
    public static float AngleFit2(float angle)
    {
        angle %= 360f;
        return angle < 0f ? angle + 360f : angle;
    }

    public static Vector3 EulerFit(Vector3 euler) => new(AngleFit(euler.X), AngleFit(euler.Y), AngleFit(euler.Z));

    /// <summary>The angles equal to <paramref name="dest"/> that lie nearest to <paramref name="begin"/>.</summary>
    public static Vector3 GetSmoothEulerDest(Vector3 begin, Vector3 dest) => begin + EulerFit(dest - begin);

    public static float Angle2Radian(float angle) => angle * MathF.PI / 180f;

    public static float Radian2Angle(float radian) => radian * 180f / MathF.PI;
}
