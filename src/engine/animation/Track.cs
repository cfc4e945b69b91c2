namespace Engine;

/// <summary>The keys of one channel of one object in an <see cref="AnimationClip"/>.</summary>
public sealed class Track
{
    /// <summary>The "/" path of the object below the one that plays the clip; empty for that object itself.</summary>
    public string Path = "";

    public TrackChannel Channel;

    /// <summary>Pairs of seconds and value, in rising time. Before the first key and after the last, their values hold.</summary>
    public Vector2[] Keys = [];

    /// <summary>The ease from each key to the next, where <see cref="Eases"/> names none.</summary>
    public Ease Ease = Ease.InOutSine;

    public Ease[] Eases = [];

    internal float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].X <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length || Channel == TrackChannel.Active)
        {
            return Keys[Math.Max(next - 1, 0)].Y;
        }

        (Vector2 from, Vector2 to) = (Keys[next - 1], Keys[next]);
        Ease ease = next <= Eases.Length ? Eases[next - 1] : Ease;
        return float.Lerp(from.Y, to.Y, ease.Evaluate((time - from.X) / (to.X - from.X)));
    }
}
