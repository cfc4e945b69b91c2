namespace Orlix;

/// <summary>Where an ad unit stands.</summary>
public enum AdState
{
    /// <summary>Idle, and free to load.</summary>
    NONE,
    Loading,
    Loaded,
    Showing,

    /// <summary>Waiting out a back-off.</summary>
    Failed,
}
