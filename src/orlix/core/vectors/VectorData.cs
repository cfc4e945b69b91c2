namespace Orlix;

/// <summary>A candidate of a <see cref="VectorEngine"/>: one value for each dimension, and its last score.</summary>
public class VectorData
{
    private readonly int m_VectorDimension;
    private readonly float[] m_VectorRawData;
    private float m_VectorScore;

    public VectorData(int dimension = 2)
    {
        m_VectorDimension = dimension;
        m_VectorRawData = new float[vectorDimension];
    }

    /// <summary>Read during construction, so an override must not depend on its own constructor.</summary>
    public virtual int vectorDimension => m_VectorDimension;

    public virtual float[] vectorRawData => m_VectorRawData;

    /// <summary>Smaller is nearer. A written value passes through <see cref="AdjustValue"/>.</summary>
    public virtual float vectorScore
    {
        get => m_VectorScore;
        set => m_VectorScore = AdjustValue(value);
    }

    public float this[int index]
    {
        get => vectorRawData[index];
        set => vectorRawData[index] = value;
    }

    /// <summary>Lets a kind of candidate reshape its score.</summary>
    protected virtual float AdjustValue(float value) => value;
}
