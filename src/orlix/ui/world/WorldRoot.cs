namespace Orlix;

/// <summary>Marks the root of a scene's world, and names its camera and its surroundings.</summary>
public class WorldRoot : Component
{
    [Authored] private Camera? m_WorldCamera = null;
    [Authored] private Transform? m_EnvironmentRoot = null;

    public Camera? worldCamera => m_WorldCamera;

    public Transform? environmentRoot => m_EnvironmentRoot;
}
