namespace Tests;

/// <summary>A camera and a scaled root canvas, with short ways to put things on them.</summary>
public sealed class Stage
{
    public Stage()
    {
        Camera = new SceneObject("Camera").Add<Camera>();
        Camera.Transform.Position = new Vector3(30, 20, -10);
        Camera.Background = Color.Black;
        Canvas = SceneObject.CreateRect("Canvas").Add<Canvas>();
        Canvas.Camera = Camera;
        Canvas.SceneObject.Add<CanvasScaler>();
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>Adds an element centred on (x, y) of its parent, which is the canvas unless another is given.</summary>
    public T Put<T>(float x, float y, float width, float height, Component? parent = null) where T : Component
    {
        var rect = SceneObject.CreateRect(typeof(T).Name, (parent ?? Canvas).Transform).RectTransform;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect.SceneObject.Add<T>();
    }

    public Image Box(Color color, float x = 0, float y = 0, float size = 100, Component? parent = null)
    {
        var box = Put<Image>(x, y, size, size, parent);
        box.Color = color;
        return box;
    }

    /// <summary>Adds something outside the canvas, at (x, y) world units from the centre of the view.</summary>
    public T InWorld<T>(float x = 0, float y = 0, float z = 0) where T : Component
    {
        var added = new SceneObject(typeof(T).Name);
        added.Transform.Position = Camera.Transform.Position + new Vector3(x, y, Canvas.Distance + z);
        return added.Add<T>();
    }
}
