/*
 * Binds a runtime effect to named values and keeps the resulting Skia shader until something it
 * was built from changes. Setters raise a change count, to which Version adds the versions of the
 * named textures; Bind compares that sum, the main texture and the inputs with those of the last
 * build. On a difference it looks up each uniform and child of the effect by name. Only one result
 * is kept, so alternating between two main textures rebuilds at every call.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A shader with the named values that it reads.</summary>
public sealed class Material : SettingsAsset
{
    private int _changes;
    private SKShader? _built;
    private (int Version, SKShader Texture, ShaderInputs Inputs) _builtFrom;

    [Authored]
    public Shader? Shader { get; set => Change(ref field, value); }

    /// <summary>The texture of a mesh renderer. Graphics and sprites bring their own.</summary>
    [Authored]
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Multiplies whatever is drawn with the material.</summary>
    [Authored]
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    internal bool HasEffect => Shader is { IsSupported: true };

    /// <summary>Differs whenever the material would draw differently.</summary>
    internal int Version
    {
        get
        {
            int version = _changes;
            foreach (var (_, texture) in Textures)
            {
                // Catches a texture whose pixels change while the material does not: with 4
                // changes and textures at 2 and 5 the sum is 11, and 12 once one is redrawn.
                version += texture.Version;
            }

            return version;
        }
    }

    [Authored]
    private Dictionary<string, float> Floats { get; init; } = [];

    [Authored]
    private Dictionary<string, Vector4> Vectors { get; init; } = [];

    [Authored]
    private Dictionary<string, Texture> Textures { get; init; } = [];

    /// <summary>
    /// Gives 0 for a name that was not set.
    /// </summary>
    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Store(Floats, name, value);

    public void SetVector(string name, Vector4 value) => Store(Vectors, name, value);

    /// <summary>A material with the same values, which can be changed apart from this one.</summary>
    public Material Copy() => new()
    {
        Name = Name,
        Shader = Shader,
        Texture = Texture,
        Color = Color,
        Floats = new(Floats),
        Vectors = new(Vectors),
        Textures = new(Textures),
    };

    /// <summary>The effect with all its inputs bound. It stays valid until the next call.</summary>
    internal SKShader Bind(SKShader mainTexture, in ShaderInputs inputs)
    {
        var from = (Version, mainTexture, inputs);
        if (_built is null || _builtFrom != from)
        {
            var effect = Shader!.Effect!;
            using var uniforms = Uniforms(effect, inputs);
            using var children = new SKRuntimeEffectChildren(effect);
            foreach (string name in effect.Children)
            {
                children[name] = Textures.TryGetValue(name, out var texture)
                    ? texture.RasterFor(inputs.UvSize, atRest: false).ShaderFor(texture)
                    : mainTexture;
            }

            // Ends the shader handed out before. The material owns it, so a caller that disposed
            // of it would get a dead one back at the next matching call.
            _built?.Dispose();
            (_built, _builtFrom) = (effect.ToShader(uniforms, children), from);
        }

        return _built;
    }

    private SKRuntimeEffectUniforms Uniforms(SKRuntimeEffect effect, in ShaderInputs inputs)
    {
        var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            // Own values win over the renderer's inputs, and a float over a vector of the same
            // name.
            if (Floats.TryGetValue(name, out float number))
            {
                uniforms[name] = number;
            }
            else if (Vectors.TryGetValue(name, out var vector))
            {
                uniforms[name] = new[] { vector.X, vector.Y, vector.Z, vector.W };
            }
            else
            {
                inputs.Supply(uniforms, name);
            }
        }

        return uniforms;
    }

    private void Change<T>(ref T stored, T value)
    {
        // Counts even when the value is equal, so assigning the same colour every frame rebuilds
        // the shader every frame.
        stored = value;
        _changes++;
    }

    private void Store<T>(Dictionary<string, T> values, string name, T value)
    {
        // A first 0 counts as a change too, because a stored 0 replaces what the inputs would
        // supply.
        if (!values.TryGetValue(name, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[name] = value;
            _changes++;
        }
    }
}
