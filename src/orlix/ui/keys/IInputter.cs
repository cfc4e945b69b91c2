namespace Orlix;

/// <summary>A source of input that its owner steps once a frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    /// <param name="press">Runs in every frame that the key is held, from the second on.</param>
    void RegisterKeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? press);

    /// <summary>Drops every monitor.</summary>
    void Release();

    void LateUpdate();
}
