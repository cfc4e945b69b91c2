namespace Dovemark.Game;

/// <summary>A sound with the volume at which it should play.</summary>
public class InfoClip
{
    public AudioClip? clip;
    public float volume = 1f;
}
