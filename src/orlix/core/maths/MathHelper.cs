namespace Orlix;

/// <summary>Directions in the xy plane. Angles are degrees, counter-clockwise from the x axis, in (-180, 180].</summary>
public static class MathHelper
{
    private const float DegreesPerRadian = 57.29578f;

    public static float AngleOfVector(Vector2 v) => MathF.Atan2(v.Y, v.X) * DegreesPerRadian;

    public static float AngleOfVector(Vector3 v) => AngleOfVector(new Vector2(v.X, v.Y));

    public static float AngleFrom2Position(Vector2 from, Vector2 to) => AngleOfVector(to - from);

    public static float AngleFrom2Position(Vector3 from, Vector3 to) => AngleOfVector(to - from);

    /// <summary>Which of a character's six animated directions shows an angle best. None is straight up or down.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        > 150 => eMovingDir.kLeft,
        > 90 => eMovingDir.kUp_Left,
        > 30 => eMovingDir.kUp_Right,
        >= -45 => eMovingDir.kRight,
        >= -90 => eMovingDir.kDown_Right,
        >= -135 => eMovingDir.kDown_Left,
        _ => eMovingDir.kLeft,
    };
}
