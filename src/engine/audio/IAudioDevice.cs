namespace Engine;

/// <summary>What makes voices heard. The engine keeps time by itself, so everything else works the same without one.</summary>
public interface IAudioDevice
{
    /// <summary>Starts the voices on one and the same sample, and returns at once.</summary>
    /// <remarks>
    /// The device reads each voice off the main thread and follows its gain, pitch and pause until it is stopped or runs dry.
    /// </remarks>
    void Play(Voice[] voices);
}
