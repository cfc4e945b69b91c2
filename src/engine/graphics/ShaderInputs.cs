using SkiaSharp;

namespace Engine;

/// <summary>The uniforms that come from the thing being drawn and not from its material; see <see cref="Shader"/>.</summary>
internal readonly record struct ShaderInputs(SKSize UvSize, SKMatrix UvToView, int UvSet)
{
    /// <summary>Sets the uniform <paramref name="name"/> when it is one of these.</summary>
    public void Supply(SKRuntimeEffectUniforms uniforms, string name)
    {
        var m = UvToView;
        switch (name)
        {
            case "_UvSize":
                uniforms[name] = UvSize;
                break;
            case "_UvToView":
                uniforms[name] = new[] { m.ScaleX, m.SkewY, m.Persp0, m.SkewX, m.ScaleY, m.Persp1, m.TransX, m.TransY, m.Persp2 };
                break;
            case "_UvSet":
                uniforms[name] = (float)UvSet;
                break;
        }
    }
}
