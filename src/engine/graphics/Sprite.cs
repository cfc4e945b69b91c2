namespace Engine;

/// <summary>A texture with what it takes to place it: a size, a pivot, and borders that do not stretch.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>Makes a sprite of the whole texture, pivoted at its centre.</summary>
    public Sprite(Texture texture)
        : this(texture, new Vector2(0.5f))
    {
    }

    public Sprite(Texture texture, Vector2 pivot)
    {
        Texture = texture;
        Pivot = pivot;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>The point that a sprite renderer puts on its position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, bottom, right and top margins that a sliced image keeps unstretched, in the texture's pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The texture's pixels in one world unit.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The size in the texture's pixels, which is the native size of an image in canvas units.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>The area that the sprite covers around its pivot, in world units.</summary>
    internal Rect Area
    {
        get
        {
            var size = Size / PixelsPerUnit;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    protected internal override EngineObject? As(Type type) => type == typeof(Texture) ? Texture : base.As(type);
}
