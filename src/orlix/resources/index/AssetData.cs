namespace Orlix;

/// <summary>One name of the index: what it denotes, and in which bundle of its package.</summary>
public sealed class AssetData(string assetName, short assetType, int abIndex)
{
    private string m_AssetName = assetName;
    private int m_AbIndex = abIndex;
    private short m_AssetType = assetType;

    public string assetName { get => m_AssetName; set => m_AssetName = value; }

    public int assetBundleIndex { get => m_AbIndex; set => m_AbIndex = value; }

    /// <summary>One of <see cref="eResType"/>.</summary>
    public short assetType { get => m_AssetType; set => m_AssetType = value; }
}
