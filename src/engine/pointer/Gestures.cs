namespace Engine;

/// <summary>Reports every touch and mouse press on the screen, whatever it lands on.</summary>
public static class Gestures
{
    private static readonly List<Camera> Cameras = [];

    public static event Action<Gesture>? TouchStarted;

    /// <summary>Lets touches pick the colliders that <paramref name="camera"/> sees, until it is destroyed.</summary>
    public static void AddCamera(Camera camera)
    {
        Cameras.RemoveAll(known => !known.IsAlive || known == camera);
        Cameras.Add(camera);
    }

    internal static void ReportPress(Vector2 position, bool isOverUi)
    {
        try
        {
            TouchStarted?.Invoke(new Gesture(position, isOverUi, Pick(position)));
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
        }
    }

    private static Collider? Pick(Vector2 position)
    {
        foreach (Camera camera in Cameras)
        {
            if (camera.IsAlive && Physics.CastRay(camera.ScreenToRay(position), out RayHit hit, float.PositiveInfinity, camera.VisibleLayers))
            {
                return hit.Collider;
            }
        }

        return null;
    }
}
