namespace Orlix;

/// <summary>Swaps its object's mesh for one out of a <see cref="MeshHolder"/> resource.</summary>
public class MeshUpdater : Component
{
    [Authored] private MeshSource? m_MeshFilter;
    [Authored] private Renderer? m_Render = null;
    [Authored] private bool m_AsyncLoad = false;
    private ResLoader? m_Loader;
    private MeshHolder? m_MeshHolder;
    private string? m_MeshName;
    private string? m_MeshHolderName;

    /// <summary>Keeps the mesh on show loaded until the next holder has arrived.</summary>
    private ResLoader? m_PreLoader;

    public MeshSource? meshFilter => m_MeshFilter ??= Find<MeshSource>();

    public Mesh? mesh
    {
        get => meshFilter?.Mesh;
        set => meshFilter?.Mesh = value;
    }

    public void SetMesh(string holderName, string meshName)
    {
        m_MeshName = meshName;
        if (holderName != m_MeshHolderName)
        {
            m_MeshHolderName = holderName;
            LoadHolder();
        }
        else if (m_MeshHolder is not null)
        {
            mesh = m_MeshHolder.Find(meshName);
        }
    }

    /// <summary>The material stays loaded for the rest of the run.</summary>
    public void SetMaterial(string name)
    {
        var material = ResLoader.Allocate("Temp").LoadSync(name) as Material;
        m_Render?.Material = material;
    }

    protected override void OnDestroyed()
    {
        Recycle(ref m_Loader);
        Recycle(ref m_PreLoader);
    }

    private static void Recycle(ref ResLoader? loader)
    {
        loader?.Recycle2Cache();
        loader = null;
    }

    private void LoadHolder()
    {
        m_MeshHolder = null;

        // The new loader becomes the current one first, since a holder that is loaded already answers inside the request.
        var (loader, outdated) = (ResLoader.Allocate(nameof(MeshUpdater)), m_PreLoader);
        (m_PreLoader, m_Loader) = (m_Loader, loader);
        loader.Add2Load(m_MeshHolderName, (result, res) =>
        {
            // The answer to an earlier request must not pass for the holder that is wanted now.
            if (loader == m_Loader)
            {
                OnHolderLoaded(result, res);
            }
        });
        outdated?.Recycle2Cache();
        if (m_AsyncLoad)
        {
            loader.LoadAsync();
        }
        else
        {
            loader.LoadSync();
        }
    }

    private void OnHolderLoaded(bool result, IRes res)
    {
        if (result && res.asset is MeshHolder holder)
        {
            m_MeshHolder = holder;
            mesh = holder.Find(m_MeshName);
        }

        Recycle(ref m_PreLoader);
    }
}
