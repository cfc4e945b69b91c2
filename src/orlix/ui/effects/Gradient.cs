namespace Orlix;

/// <summary>
/// Colours an image or a text from <see cref="bottomColor"/> at its lowest vertex to <see cref="topColor"/> at its highest.
/// </summary>
public class Gradient : MeshModifier
{
    [Authored]
    public Color topColor { get; set => Change(ref field, value); } = Color.White;

    [Authored]
    public Color bottomColor { get; set => Change(ref field, value); } = Color.Black;

    public override void Modify(MeshBuilder mesh)
    {
        var stream = ListPool<Vertex>.Allocate();
        mesh.GetTriangles(stream);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in stream)
        {
            lowest = Math.Min(lowest, vertex.Position.Y);
            highest = Math.Max(highest, vertex.Position.Y);
        }

        for (var i = 0; i < stream.Count; i++)
        {
            var height = Maths.InverseLerp(lowest, highest, stream[i].Position.Y);
            stream[i] = stream[i] with { Color = Color.Lerp(bottomColor, topColor, height) };
        }

        mesh.SetTriangles(stream);
        ListPool<Vertex>.Recycle(stream);
    }
}
