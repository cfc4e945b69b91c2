namespace Tests;

/// <summary>An audio device that keeps the voices that it is given: <c>headless.Host.AudioDevice = speakers</c>.</summary>
/// <remarks>Voices arrive at the end of the frame in which they were started.</remarks>
public sealed class RecordingSpeakers : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The names of the clips that were started and are not stopped, paused or muted.</summary>
    public string[] Heard =>
        [.. Voices.Where(voice => voice is { IsStopped: false, IsPaused: false, Gain: > 0 }).Select(voice => voice.Clip.Name)];

    public void Play(Voice[] voices) => Voices.AddRange(voices);
}
