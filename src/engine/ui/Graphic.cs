namespace Engine;

/// <summary>Textured triangles in a rectangle of a canvas. By itself it fills the rectangle with its colour.</summary>
public class Graphic : Component
{
    private static readonly List<Graphic> AllEnabled = [];
    private static readonly Stack<MeshBuilder> Builders = [];

    private readonly Shape _shape = new();
    private bool _isDirty = true;
    private Rect _builtFor;

    /// <summary>The colour of the vertices.</summary>
    [Authored]
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Multiplies the finished mesh. A control shows its state with it and leaves <see cref="Color"/> to its owner.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    [Authored]
    public Material? Material { get; set; }

    /// <summary>When off, the pointer passes through.</summary>
    [Authored]
    public bool ReceivesPointer { get; set; } = true;

    public virtual Texture MainTexture => Texture.White;

    /// <summary>The nearest canvas at or above the graphic.</summary>
    public Canvas? Canvas => FindInParents<Canvas>();

    /// <summary>The mesh as it is drawn, after all modifiers: three vertices for each triangle.</summary>
    public IReadOnlyList<Vertex> Triangles
    {
        get
        {
            Rebuild();
            return _shape.Triangles;
        }
    }

    /// <summary>Has the mesh rebuilt before it is next drawn. A change of the rectangle does so by itself.</summary>
    public void MarkDirty() => _isDirty = true;

    /// <summary>
    /// Whether the pointer reaches the graphic at a screen point: by rectangle, whatever its alpha, within its masks.
    /// </summary>
    public bool IsHit(Vector2 screenPoint)
    {
        if (!ReceivesPointer || Transform is not RectTransform rect || Canvas is not { Enabled: true, Root.Enabled: true } canvas)
        {
            return false;
        }

        // Above a canvas that overrides the order, masks and other canvases no longer decide what is drawn.
        var isDrawnWithin = true;
        var isHit = rect.ContainsScreenPoint(screenPoint, canvas.ViewCamera);
        for (var node = Transform; isHit && node is not null; node = node.Parent)
        {
            isHit = node.Find<CanvasGroup>() is not { Enabled: true, ReceivesPointer: false }
                && !(isDrawnWithin && Hides(node, screenPoint, canvas.ViewCamera));
            isDrawnWithin &= node.Find<Canvas>() is not { OverridesOrder: true };
        }

        return isHit;

        static bool Hides(Transform node, Vector2 point, Camera? camera) => node.Find<Canvas>() is { Enabled: false }
            || (node.Find<Mask>() is { Enabled: true } mask && !mask.RectTransform.ContainsScreenPoint(point, camera));
    }

    internal static void RebuildAll()
    {
        for (int i = 0; i < AllEnabled.Count; i++)
        {
            PlatformLog.Guard(static graphic => graphic.Rebuild(), AllEnabled[i]);
        }
    }

    internal void Draw(in View view, float alpha)
    {
        if (MainTexture is { IsAlive: true } texture)
        {
            _shape.Draw(view, Transform.LocalToWorld, texture, Material, Tint with { A = Tint.A * alpha });
        }
    }

    /// <summary>Adds the graphic's triangles, in its own space, to the empty <paramref name="mesh"/>.</summary>
    protected virtual void FillMesh(MeshBuilder mesh) => mesh.AddQuad(RectTransform.Rect, Color, MeshBuilder.WholeTexture);

    /// <summary>Stores a value on which the mesh depends.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        _isDirty |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    protected override void OnEnabled()
    {
        if (Transform is not Engine.RectTransform)
        {
            throw new InvalidOperationException($"The graphic on \"{Name}\" needs a rectangle transform.");
        }

        AllEnabled.Add(this);
    }

    protected override void OnDisabled()
    {
        AllEnabled.Remove(this);
        _shape.Release();
    }

    private void Rebuild()
    {
        var rect = RectTransform.Rect;
        if (!_isDirty && rect == _builtFor)
        {
            return;
        }

        (_isDirty, _builtFor) = (false, rect);
        var mesh = Builders.TryPop(out var spare) ? spare : new MeshBuilder();
        mesh.Clear();
        FillMesh(mesh);
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is MeshModifier { Enabled: true } modifier)
            {
                modifier.Modify(mesh);
            }
        }

        _shape.Set(mesh);
        Builders.Push(mesh);
    }
}
