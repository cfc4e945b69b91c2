/*
 * Keeps one loader and gives up none of its references here, so what is queued through it stays
 * held. LoadAllShader queues names with a callback that files each loaded shader by its name, and
 * FindShader asks that map before it falls back to Shader.Find.
 */
namespace Orlix;

/// <summary>Holds the resources that stay loaded for the whole run.</summary>
public sealed class ResHolder : TSingleton<ResHolder>
{
    private readonly ResLoader m_Loader = ResLoader.Allocate("ResHolder");
    private readonly Dictionary<string, Shader> m_ShaderMap = [];

    public ResLoader loader => m_Loader;

    /// <summary>Queues the resource; it loads when <see cref="loader"/> is told to.</summary>
    public void AddRes(string? name) => m_Loader.Add2Load(name);

    public void LoadAllShader(string[]? names)
    {
        if (names is null or [])
        {
            return;
        }

        foreach (string name in names)
        {
            // A resource that is already ready calls the listener inside this call, before
            // LoadAsync runs.
            m_Loader.Add2Load(name, OnShaderLoadFinish);
        }

        m_Loader.LoadAsync();
    }

    public void AddShader(Shader shader)
    {
        // The first shader of a name stays; a later one is only logged.
        if (!m_ShaderMap.TryAdd(shader.Name, shader))
        {
            Log.w("Already all Shader:{0}", shader.Name);
        }
    }

    public Shader? FindShader(string name) => m_ShaderMap.GetValueOrDefault(name) ?? Shader.Find(name);

    private void OnShaderLoadFinish(bool result, IRes res)
    {
        if (result && res.asset is Shader shader)
        {
            AddShader(shader);
        }
    }
}
