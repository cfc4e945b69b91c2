namespace Engine;

/// <summary>Draws a sprite in the world, with the sprite's pivot on the object's position.</summary>
public sealed class SpriteRenderer : ShapeRenderer
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    private protected override (Asset? Asset, int Version) Source => (Sprite, 0);

    internal override void Draw(in View view)
    {
        if (Sprite is { Texture.IsAlive: true })
        {
            CurrentShape.Draw(view, Transform.LocalToWorld, Sprite.Texture, Material, Color);
        }
    }

    private protected override void FillMesh(MeshBuilder mesh) =>
        mesh.AddQuad(Sprite!.Area, Color.White, MeshBuilder.WholeTexture);
}
