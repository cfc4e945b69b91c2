/*
 * Has its base class Backdrop work with one copy, and gives Offset as the displacement.
 */
namespace Engine;

/// <summary>A drop shadow.</summary>
public sealed class Shadow : Backdrop
{
    [Authored]
    public Vector2 Offset { get; set => Change(ref field, value); } = new(0, -2);

    private protected override int Copies => 1;

    private protected override Vector2 OffsetOf(int copy) => Offset;
}
