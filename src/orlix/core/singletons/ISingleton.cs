namespace Orlix;

/// <summary>A class with one shared instance.</summary>
public interface ISingleton
{
    /// <summary>Runs once, when the instance becomes the shared one.</summary>
    void OnSingletonInit();
}
