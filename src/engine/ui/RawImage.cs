namespace Engine;

/// <summary>Shows a texture, or a plain colour without one.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>The texture coordinates that the rectangle shows.</summary>
    [Authored]
    public Rect UvRect { get; set => Change(ref field, value); } = MeshBuilder.WholeTexture;

    public override Texture MainTexture => Texture ?? Texture.White;

    protected override void FillMesh(MeshBuilder mesh) => mesh.AddQuad(RectTransform.Rect, Color, UvRect);
}
