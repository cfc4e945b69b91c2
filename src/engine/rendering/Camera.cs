using SkiaSharp;

namespace Engine;

/// <summary>A view of the world along its object's z axis, drawn onto the screen or into a render texture.</summary>
/// <remarks>
/// Viewport points run from (0, 0) at the bottom left to (1, 1), screen points likewise in pixels. The z of both is the
/// distance in front of the camera.
/// </remarks>
public sealed class Camera : Component
{
    private static readonly List<Camera> AllEnabled = [];

    private float? _fixedAspect;

    /// <summary>The first enabled camera marked <see cref="IsMain"/>; null when there is none.</summary>
    public static Camera? Main => AllEnabled.Find(static camera => camera.IsMain);

    [Authored]
    public bool IsMain { get; set; }

    [Authored]
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    /// <summary>The least distance at which things are drawn.</summary>
    [Authored]
    public float Near { get; set; }

    [Authored]
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest order to the highest; those with a target before all others.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    [Authored]
    public int VisibleLayers { get; set; } = -1;

    /// <summary>Whether <see cref="Background"/> replaces what earlier cameras drew.</summary>
    [Authored]
    public bool Clears { get; set; } = true;

    [Authored]
    public Color Background { get; set; } = new(0, 0, 0, 0);

    /// <summary>The texture that is drawn into in place of the screen.</summary>
    [Authored]
    public RenderTexture? Target { get; set; }

    /// <summary>The size of the target or of the screen, in pixels.</summary>
    public Vector2 PixelSize => Target is { IsAlive: true } ? new(Target.Width, Target.Height) : new(Screen.Width, Screen.Height);

    /// <summary>Width divided by height. It follows <see cref="PixelSize"/> until it is set.</summary>
    public float Aspect
    {
        get => _fixedAspect ?? PixelSize.X / PixelSize.Y;
        set => _fixedAspect = value;
    }

    internal static List<Camera> All => AllEnabled;

    internal Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public void ResetAspect() => _fixedAspect = null;

    public bool Sees(int layer) => (VisibleLayers & (1 << layer)) != 0;

    /// <summary>The width and height of what is seen at <paramref name="distance"/>, in world units.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return new Vector3((seen.XY / ViewSizeAt(seen.Z)) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var seen = new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The line of sight through a point of the screen, from the camera outwards.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, 0));
        var direction = Orthographic
            ? Vector3.UnitZ
            : new Vector3(((point / PixelSize) - new Vector2(0.5f)) * ViewSizeAt(1), 1);
        return new Ray(origin, Vector3.Normalize(Vector3.Transform(direction, Transform.Rotation)));
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled.</summary>
    /// <exception cref="InvalidOperationException">The camera has no target.</exception>
    public void Render()
    {
        if (Target is not { IsAlive: true })
        {
            throw new InvalidOperationException($"The camera {Name} has no target to draw into.");
        }

        FramePainter.Prepare();
        FramePainter.Repaint(Target, this);
    }

    /// <summary>What the camera makes of <paramref name="target"/>.</summary>
    internal View ViewOnto(in View target)
    {
        var size = target.Size;
        var centre = new Vector2(size.Width, size.Height) / 2;
        var scale = new Vector2(size.Width, -size.Height) / ViewSizeAt(1);
        var projection = Orthographic
            ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 1, 0, centre.X, centre.Y, 0, 1)
            : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0);
        var pixelsToView = new SKMatrix(1 / scale.X, 0, -centre.X / scale.X, 0, 1 / scale.Y, -centre.Y / scale.Y, 0, 0, 1);
        return target with
        {
            WorldToPixels = WorldToView * projection,
            PixelsToView = pixelsToView,
            Layers = VisibleLayers,
            SortsTriangles = Target is not { DepthBits: 0 },
        };
    }

    protected override void OnEnabled() => AllEnabled.Add(this);

    protected override void OnDisabled() => AllEnabled.Remove(this);
}
