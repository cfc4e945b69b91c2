namespace Engine;

/// <summary>Scales a root canvas so that the reference area is always whole, centred and as large as the screen allows.</summary>
/// <remarks>
/// The canvas itself reaches the screen's edges, so it is wider or taller than the reference area. The scaler also sizes
/// the canvas's orthographic camera, so that a canvas unit keeps its size in the world on every screen.
/// </remarks>
public sealed class CanvasScaler : Component
{
    public const float UnitsPerWorldUnit = 100;

    [Authored]
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = new(750, 1334);

    internal float ScaleFor(Vector2 pixels) => Math.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);

    internal void Frame(Camera camera, Vector2 canvasSize)
    {
        if (Enabled)
        {
            camera.OrthographicSize = canvasSize.Y / UnitsPerWorldUnit / 2;
        }
    }

    protected override void OnEnabled() => Refit();

    private void Refit()
    {
        if (IsActiveAndEnabled)
        {
            Find<Canvas>()?.Fit();
        }
    }
}
