namespace Lunetra.Game;

/// <summary>A mask that, as it starts, also hands its rectangle to the shared materials of the particles below it.</summary>
/// <remarks>The scene needs an object called "Canvas" with a canvas, and the particles a material that clips.</remarks>
public sealed class MyMask : Mask
{
    // Width over height. On narrower screens the rectangle shrinks in proportion.
    private const float FullSizeAspect = 0.84656084f;

    protected override void OnStarted()
    {
        base.OnStarted();
        var canvas = Scenes.FindObject("Canvas")?.Find<Canvas>()
            ?? throw new InvalidOperationException($"{Name} needs a scene object called \"Canvas\" with a canvas.");
        var screenPoint = ScreenPoints.FromWorld(Transform.Position, canvas.Camera);
        if (!canvas.RectTransform.TryScreenToLocal(screenPoint, canvas.Camera, out var local))
        {
            return;
        }

        var divisor = CanvasScaler.UnitsPerWorldUnit * Math.Max(FullSizeAspect / ((float)Screen.Width / Screen.Height), 1);
        var (min, max) = ((RectTransform.Rect.Min + local) / divisor, (RectTransform.Rect.Max + local) / divisor);
        foreach (var material in FindAllInChildren<Particles>().Select(system => system.Material).OfType<Material>())
        {
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MaxX", max.X);
            material.SetFloat("_MaxY", max.Y);
        }
    }
}
