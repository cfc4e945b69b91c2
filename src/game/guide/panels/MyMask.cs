namespace Lunetra.Game;

/// <summary>A mask that, as it starts, also hands its rectangle to the shared materials of the particles below it.</summary>
/// <remarks>The scene needs an object called "Canvas" with a canvas, and the particles a material that clips.</remarks>
public sealed class MyMask : Mask
{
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

        // The clip is in world units. The scaler keeps a canvas unit's size in the world on every screen, so the screen's shape
        // needs no correction here.
        var (min, max) = ((RectTransform.Rect.Min + local) / CanvasScaler.UnitsPerWorldUnit,
            (RectTransform.Rect.Max + local) / CanvasScaler.UnitsPerWorldUnit);
        foreach (var material in FindAllInChildren<Particles>().Select(system => system.Material).OfType<Material>())
        {
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MaxX", max.X);
            material.SetFloat("_MaxY", max.Y);
        }
    }
}
