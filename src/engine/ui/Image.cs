namespace Engine;

/// <summary>How an image puts its sprite into its rectangle.</summary>
public enum ImageMode
{
    Stretch,

    /// <summary>The whole sprite, undistorted, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, undistorted; what does not fit is cut off.</summary>
    Cover,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>Only the share <see cref="Image.FillAmount"/> is shown.</summary>
    Filled,
}

/// <summary>The way in which a filled image grows.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>Shows a sprite, or a plain colour without one.</summary>
public class Image : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set => Change(ref field, value); }

    [Authored]
    public ImageMode Mode { get; set => Change(ref field, value); }

    [Authored]
    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public override Texture MainTexture => Sprite?.Texture ?? Texture.White;

    /// <summary>The sprite's own width; 0 without one.</summary>
    public float PreferredWidth => Sprite?.Size.X ?? 0;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.AnchorMax = RectTransform.AnchorMin;
            RectTransform.SizeDelta = Sprite.Size;
        }
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var ratio = rect.Size / (Sprite?.Size ?? rect.Size);
        switch (Mode)
        {
            case ImageMode.Contain:
                var shown = Centred(new Vector2(Math.Min(ratio.X, ratio.Y)) / ratio);
                mesh.AddQuad(Part(rect, shown), Color, MeshBuilder.WholeTexture);
                break;
            case ImageMode.Cover:
                mesh.AddQuad(rect, Color, Centred(ratio / Math.Max(ratio.X, ratio.Y)));
                break;
            case ImageMode.Sliced when Sprite is not null:
                AddSlices(mesh, rect, Sprite);
                break;
            case ImageMode.Filled when FillAmount < 1 && FillMethod == FillMethod.Clockwise:
                AddSector(mesh, rect);
                break;
            case ImageMode.Filled when FillAmount > 0:
                var filled = FillMethod == FillMethod.LeftToRight ? new Rect(0, 0, FillAmount, 1) : new Rect(0, 0, 1, FillAmount);
                mesh.AddQuad(Part(rect, filled), Color, filled);
                break;
            case not ImageMode.Filled:
                base.FillMesh(mesh);
                break;
        }
    }

    private static Rect Centred(Vector2 share) => new((1 - share.X) / 2, (1 - share.Y) / 2, share.X, share.Y);

    private static Rect Part(Rect rect, Rect share) => new(
        rect.X + (share.X * rect.Width), rect.Y + (share.Y * rect.Height), share.Width * rect.Width, share.Height * rect.Height);

    private void AddSlices(MeshBuilder mesh, Rect rect, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var room = rect.Size / (low + high);
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> places =
            [Vector2.Zero, low * shrink / rect.Size, Vector2.One - (high * shrink / rect.Size), Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (Cell(places, x, y) is { Width: > 0, Height: > 0 } share)
                {
                    mesh.AddQuad(Part(rect, share), Color, Cell(uvs, x, y));
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    /// <summary>A fan from the centre to the rectangle's outline, from the top round to the fill amount.</summary>
    private void AddSector(MeshBuilder mesh, Rect rect)
    {
        const float EighthOfTurn = 0.125f;
        Add(Vector2.Zero);
        Add(Vector2.UnitY);
        for (float turned = 0; turned < FillAmount; turned += EighthOfTurn)
        {
            var (x, y) = MathF.SinCos(Math.Min(turned + EighthOfTurn, FillAmount) * MathF.Tau);
            Add(new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)));
            mesh.AddTriangle(0, mesh.VertexCount - 2, mesh.VertexCount - 1);
        }

        void Add(Vector2 fromCentre)
        {
            var uv = (fromCentre + Vector2.One) / 2;
            mesh.AddVertex(new Vertex(new Vector3(new Vector2(rect.X, rect.Y) + (uv * rect.Size), 0), Color, uv));
        }
    }
}
