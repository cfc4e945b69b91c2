namespace Engine;

/// <summary>Draws the graphics below it, in the order of the hierarchy.</summary>
/// <remarks>
/// The outermost canvas fills the screen: in front of its camera, or without one over all cameras, with pixels for world
/// units. A canvas inside another is drawn in its place there, unless it overrides the order.
/// </remarks>
public sealed class Canvas : Drawable
{
    private (Vector2 Size, Vector3 Position, Quaternion Rotation, float Scale) _fitted;
    private (Matrix4x4 ToWorld, Vector2 Size) _placed;

    /// <summary>The camera that draws a root canvas. It must not lie below the canvas, which follows it.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far a root canvas stands in front of its camera.</summary>
    [Authored]
    public float Distance { get; set; } = 10;

    /// <summary>
    /// Whether a nested canvas leaves its parent's order and masks, and is drawn at its own <see cref="Drawable.Order"/>.
    /// </summary>
    [Authored]
    public bool OverridesOrder { get; set; }

    /// <summary>Whether a text of this canvas is moved onto whole pixels.</summary>
    [Authored]
    public bool PixelPerfect { get; set; }

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => Parent?.Root ?? this;

    /// <summary>The camera through which this canvas is seen; null for an overlay.</summary>
    public Camera? ViewCamera => Root.Camera is { IsAlive: true } camera ? camera : null;

    /// <summary>The pixels in one unit of the root canvas.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(Root.PixelSize) : 1;

    /// <summary>The order at which this canvas is drawn: its own, or that of the canvas that it is drawn with.</summary>
    public int DrawOrder => OrderOwner.Order;

    internal override Vector3 SortingPoint => Root.Transform.Position;

    private Canvas? Parent => Transform.Parent?.FindInParents<Canvas>();

    private Canvas OrderOwner => OverridesOrder ? this : Parent?.OrderOwner ?? this;

    private Vector2 PixelSize => ViewCamera?.PixelSize ?? Screen.Size;

    /// <summary>Sorts graphics from the first drawn to the last drawn.</summary>
    public static int CompareDrawOrder(Graphic a, Graphic b)
    {
        var (first, second) = (a.Canvas?.OrderOwner, b.Canvas?.OrderOwner);
        if (first is null || second is null || first == second)
        {
            return HierarchyOrder.Compare(a.Transform, b.Transform);
        }

        int order = (first.ViewCamera?.Order ?? int.MaxValue, first.Order)
            .CompareTo((second.ViewCamera?.Order ?? int.MaxValue, second.Order));
        return order != 0 ? order : HierarchyOrder.Compare(first.Transform, second.Transform);
    }

    /// <summary>
    /// Adds the enabled graphics of this canvas, not those of nested ones, in the order in which they are drawn.
    /// </summary>
    public void CollectGraphics(List<Graphic> graphics) => Collect(Transform, graphics);

    internal static void FitAll()
    {
        // A rectangle that changes runs hooks, and they may switch canvases and renderers on and off.
        using var drawables = Snapshot<Drawable>.Rent();
        drawables.Items.AddRange(All);
        foreach (var drawable in drawables.Items)
        {
            (drawable as Canvas)?.Fit();
        }
    }

    /// <summary>Makes a root canvas cover the screen.</summary>
    internal void Fit()
    {
        if (!IsActiveAndEnabled || Parent is not null || Transform is not RectTransform rect || PixelSize.X * PixelSize.Y == 0)
        {
            return;
        }

        var size = PixelSize / ScaleFactor;
        var (position, rotation, scale) = (new Vector3(PixelSize / 2, 0), Quaternion.Identity, ScaleFactor);
        if (ViewCamera is { } camera)
        {
            Find<CanvasScaler>()?.Frame(camera, size);
            position = camera.ViewportToWorld(new Vector3(0.5f, 0.5f, Distance));
            (rotation, scale) = (camera.Transform.Rotation, camera.ViewSizeAt(Distance).Y / size.Y);
        }

        var wanted = (size, position, rotation, scale);
        if (wanted != _fitted || (rect.LocalToWorld, rect.SizeDelta) != _placed)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = size;
            rect.LocalScale = new Vector3(scale) / (rect.Parent?.WorldScale ?? Vector3.One);
            rect.Rotation = rotation;
            rect.Position = position;
            (_fitted, _placed) = (wanted, (rect.LocalToWorld, rect.SizeDelta));
        }
    }

    internal override bool IsDrawnBy(Camera? camera) => OrderOwner == this && ViewCamera == camera && Root.Enabled;

    internal override void Draw(in View view) => Draw(view, Transform, isShown: false, CanvasGroup.AlphaAbove(Transform));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Fit();
    }

    private void Collect(Transform node, List<Graphic> graphics)
    {
        if (!node.SceneObject.IsActive || (node != Transform && node.Find<Canvas>() is not null))
        {
            return;
        }

        if (node.Find<Graphic>() is { Enabled: true } graphic)
        {
            graphics.Add(graphic);
        }

        foreach (var child in node.Children)
        {
            Collect(child, graphics);
        }
    }

    private void Draw(in View view, Transform node, bool isShown, float alpha)
    {
        var (graphic, mask) = (default(Graphic), default(Mask));
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when canvas != this && (canvas.OverridesOrder || !canvas.Enabled):
                    return;
                case Canvas:
                    isShown = view.Shows(node.SceneObject.Layer);
                    break;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        if (isShown && mask is not { ShowsGraphic: false })
        {
            graphic?.Draw(view, alpha);
        }

        mask?.BeginClip(view);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
            {
                Draw(view, child, isShown, alpha);
            }
        }

        mask?.EndClip(view);
    }
}
