namespace Engine;

/// <summary>An even rim around a text or an image.</summary>
public sealed class Outline : Backdrop
{
    [Authored]
    public float Width { get; set => Change(ref field, value); } = 2;

    /// <summary>A wide rim needs more copies to look round.</summary>
    private protected override int Copies => Width <= 3 ? 8 : 16;

    private protected override Vector2 OffsetOf(int copy)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * copy / Copies);
        return new Vector2(cos, sin) * Width;
    }
}
