namespace Dovemark.Game;

/// <summary>A piece of music: an intro that plays once, then a loop without a gap. Either may be missing.</summary>
public class BGMParts
{
    public AudioClip? intro;
    public AudioClip? loop;
}
