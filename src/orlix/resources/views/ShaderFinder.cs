namespace Orlix;

/// <summary>Finds shaders that are already loaded.</summary>
public static class ShaderFinder
{
    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);

    /// <summary>The shader of a registered resource. One that the device cannot run is logged, and still returned.</summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetAsset<Shader>(name);
        if (shader is not { IsSupported: true })
        {
            Log.e(shader is null ? "Not Find Shader:{0}" : "Shader Not Support:{0}", name);
        }

        return shader;
    }
}
