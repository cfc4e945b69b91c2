namespace Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In the local space of the object that is drawn.</param>
/// <param name="Color">Multiplies the texture.</param>
/// <param name="Uv">The texture coordinates, from (0, 0) at the bottom left.</param>
/// <param name="SecondUv">Coordinates for a shader that reads a second texture; zero where there are none.</param>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv, Vector2 SecondUv = default);
