namespace Orlix;

/// <summary>The base of resources whose asset the engine can unload by itself.</summary>
public abstract class BaseRes(string name = "") : AbstractRes(name)
{
    protected override void OnReleaseRes()
    {
        if (m_Asset is not (null or SceneObject))
        {
            Assets.Unload(m_Asset);
        }

        m_Asset = null;
    }
}
