namespace Tests;

// Using the UI as a player does: through raw input and real hit testing, so that what is covered or blocked fails the test.
public sealed partial class Headless
{
    /// <summary>The screen point of the middle of a rectangle in a canvas.</summary>
    public static Vector2 CenterOf(SceneObject target) => ScreenPoints.FromWorld(
        target.Transform.ToWorldPoint(target.RectTransform.Rect.Center.WithZ(0)), target.FindInParents<Canvas>()?.ViewCamera);

    public static Vector2 CenterOf(Component target) => CenterOf(target.SceneObject);

    /// <summary>Presses and releases on the middle of <paramref name="target"/>, and steps one frame.</summary>
    public void Click(SceneObject target) => ClickAt(Reach(target));

    public void Click(Component target) => Click(target.SceneObject);

    /// <summary>Drags from the middle of <paramref name="target"/> by some pixels, over some frames.</summary>
    /// <param name="flings">Lets go in full swing; otherwise the pointer comes to rest first.</param>
    public void Drag(SceneObject target, Vector2 by, int frames = 10, bool flings = false)
    {
        var start = Reach(target);
        DragFrom(start, start + by, frames, flings);
    }

    public void Drag(Component target, Vector2 by, int frames = 10, bool flings = false) => Drag(target.SceneObject, by, frames, flings);

    public void DragFrom(Vector2 start, Vector2 end, int frames = 10, bool flings = false)
    {
        Input.Press(start);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(start, end, (float)frame / frames));
            Step();
        }

        Run(flings ? 0 : 0.5f);
        Input.Release(end);
        Step();
    }

    private static Vector2 Reach(SceneObject target)
    {
        var point = CenterOf(target);
        var top = PointerSystem.TopAt(point);
        var onScreen = new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);
        Assert.True(onScreen, $"{target.Transform.Path} is off the screen, at {point}.");
        Assert.True(
            top?.Transform.IsWithin(target.Transform),
            $"A press on {target.Transform.Path} lands on {top?.Transform.Path ?? "nothing"}.");
        return point;
    }
}
