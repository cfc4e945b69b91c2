using SkiaSharp;

namespace Engine;

/// <summary>
/// An SkSL effect: <c>half4 main(float2 uv)</c> gives a premultiplied colour, which the vertex colour multiplies.
/// </summary>
/// <remarks>
/// A material's values reach the uniforms of the same names. An effect may also declare:
/// <list type="bullet">
/// <item><c>uniform shader _MainTex</c>: the texture being drawn, read by texture coordinates;</item>
/// <item><c>uniform float2 _UvSize</c>: the pixels that the coordinates 0 to 1 cover;</item>
/// <item><c>uniform float3x3 _UvToView</c>: from texture coordinates to world units around the camera;</item>
/// <item><c>uniform float _UvSet</c>: 1 on triangles with second texture coordinates, which are then passed as uv; else 0.</item>
/// </list>
/// </remarks>
public sealed class Shader : Asset
{
    private static readonly Dictionary<string, Shader> Known = [];

    public Shader(string name, string source)
    {
        Name = name;
        Effect = SKRuntimeEffect.CreateShader(source, out string errors);
        if (Effect is null)
        {
            PlatformLog.Error($"The shader {name} does not compile: {errors}");
        }

        Known[name] = this;
    }

    /// <summary>False when the source did not compile. What uses such a shader is drawn as if it had none.</summary>
    public bool IsSupported => Effect is not null;

    internal SKRuntimeEffect? Effect { get; }

    /// <summary>
    /// The shader of that name that is loaded or lies in the content folder "shaders"; null when there is none.
    /// </summary>
    public static Shader? Find(string name) =>
        Known.GetValueOrDefault(name) is { IsAlive: true } known ? known : Assets.Load<Shader>($"shaders/{name}.sksl");
}
