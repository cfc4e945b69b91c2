namespace Orlix;

/// <summary>Points on quadratic and cubic Bezier curves.</summary>
/// <remarks>A run of n points lies at t = 1/n, 2/n .. 1: it leaves out the start and ends on the end.</remarks>
public static class BezierUtils
{
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentCount)
    {
        var points = new Vector3[segmentCount];
        Get2OrderPoints(p0, p1, p2, points);
        return points;
    }

    public static void Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] points)
    {
        for (var i = 1; i <= points.Length; i++)
        {
            points[i - 1] = Calculate2OrderPoint((float)i / points.Length, p0, p1, p2);
        }
    }

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentCount)
    {
        var points = new Vector3[segmentCount];
        Get3OrderPoints(p0, p1, p2, p3, points);
        return points;
    }

    public static void Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] points)
    {
        for (var i = 1; i <= points.Length; i++)
        {
            points[i - 1] = Calculate3OrderPoint((float)i / points.Length, p0, p1, p2, p3);
        }
    }
}
