namespace Engine;

/// <summary>
/// How an <see cref="ElementAnimation"/> comes or goes: the timing, and the look of the element at the hidden end.
/// </summary>
public sealed class ElementMotion
{
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Added to the local position.</summary>
    public Vector3 Offset;

    /// <summary>A factor on the local scale.</summary>
    public float Scale = 1;

    public float Alpha;
}
