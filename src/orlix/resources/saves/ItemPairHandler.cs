namespace Orlix;

/// <summary>A saved list of item counts, looked up by item id. Attach the recorder before the first lookup.</summary>
public class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The pairs, as saved.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap is null)
        {
            a ??= [];
            a.ForEach(pair => pair.SetDirtyRecorder(m_Recorder));
            m_ItemMap = a.ToDictionary(pair => pair.GetItemID());
        }

        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int itemID) => GetItemMap().GetValueOrDefault(itemID);

    public int GetItemCount(int itemID) => GetItemPair(itemID)?.GetItemCount() ?? 0;

    /// <summary>Adds a pair with the count 0. The id must be new.</summary>
    public ItemPair AddItemPair(int itemID)
    {
        var pair = new ItemPair();
        GetItemMap().Add(itemID, pair);
        a!.Add(pair);
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(itemID);
        return pair;
    }

    public void AddItemCount(int itemID, int count) => (GetItemPair(itemID) ?? AddItemPair(itemID)).AddItemCount(count);
}
