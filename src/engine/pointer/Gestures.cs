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

    internal static void ReportPress(Vector2 position, bool isOverUi) =>
        PlatformLog.Guard(() => TouchStarted?.Invoke(new Gesture(position, isOverUi, Pick(position))));

    private static Collider? Pick(Vector2 position)
    {
        foreach (var camera in Cameras.Where(camera => camera.IsAlive))
        {
            if (Physics.CastRay(camera.ScreenToRay(position), out var hit, float.PositiveInfinity, camera.VisibleLayers))
            {
                return hit.Collider;
            }
        }

        return null;
    }
}
