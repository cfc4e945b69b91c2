namespace Orlix;

/// <summary>Ranks candidates by their weighted distance to a target, nearest first.</summary>
/// <param name="dimension">How many values a candidate has.</param>
/// <param name="weights">One weight for each dimension; null weighs them all 1.</param>
public class VectorEngine(int dimension, float[]? weights = null)
{
    private const float SmallestRatio = 0.8f;

    private readonly List<VectorData> m_SourceDataList = [];
    private float[] m_DiamensionWeight = weights ?? [.. Enumerable.Repeat(1f, dimension)];

    public static int VectorDataComparer(VectorData a, VectorData b) =>
        a.vectorScore > b.vectorScore ? 1 : a.vectorScore < b.vectorScore ? -1 : 0;

    /// <summary>Scores one component by the ratio of target to source. The score peaks at a ratio of 1.2.</summary>
    public static float CalculateSingleAxis(float target, float source)
    {
        var ratio = target / source;
        return ratio switch
        {
            < SmallestRatio => 0f,
            < 1f => ratio * 100f,
            < 1.2f => ((ratio - 1f) * 1000f) + 100f,
            < 2f => ((ratio - 1.2f) * -1000f) + 300f,
            _ => 100f,
        };
    }

    public void SetDiamensionWeight(float[] weight) => m_DiamensionWeight = weight;

    public void AddSourceData(params ReadOnlySpan<VectorData> data) => m_SourceDataList.AddRange(data);

    /// <summary>Scores and ranks all candidates. Equal scores come in no particular order.</summary>
    public void SortData(VectorData target)
    {
        for (var i = m_SourceDataList.Count - 1; i >= 0; i--)
        {
            m_SourceDataList[i].vectorScore = SqrMagnitude(target, m_SourceDataList[i]);
        }

        m_SourceDataList.Sort(VectorDataComparer);
    }

    /// <summary>Ranks the candidates and gives the nearest.</summary>
    public VectorData? Query(VectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    /// <summary>The candidate at a position of the last ranking.</summary>
    public VectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    /// <summary>The weighted squared distance.</summary>
    public float SqrMagnitude(VectorData target, VectorData source)
    {
        var sum = 0f;
        for (var i = 0; i < target.vectorDimension; i++)
        {
            sum += WeightedSquare(target, source, i);
        }

        return sum;
    }

    /// <summary>The weighted squared distance plus a ratio score, over the components whose ratio is at least 0.8.</summary>
    public float SqrMagnitude2(VectorData target, VectorData source)
    {
        var sum = 0f;
        for (var i = 0; i < target.vectorDimension; i++)
        {
            var ratio = target[i] / source[i];
            if (ratio >= SmallestRatio)
            {
                sum += ratio < 1.2f ? CalculateSingleAxis(target[i], source[i]) : ((ratio - 1.5f) * -50f) + 200f;
                sum += WeightedSquare(target, source, i);
            }
        }

        return sum;
    }

    private float WeightedSquare(VectorData target, VectorData source, int axis)
    {
        var difference = target[axis] - source[axis];
        return difference * difference * m_DiamensionWeight[axis];
    }
}
