namespace Orlix;

/// <summary>How many of one item the player has. The short field names are those of the save file.</summary>
public class ItemPair : DataDirtyHandler
{
    /// <summary>The item's id.</summary>
    public int a;

    /// <summary>The count.</summary>
    public int b;

    public int GetItemID() => a;

    public int GetItemCount() => b;

    public bool GetIsEmpty() => b <= 0;

    public void SetItemID(int id)
    {
        a = id;
        SetDataDirty();
    }

    public void SetItemCount(int count)
    {
        b = count;
        SetDataDirty();
    }

    public void AddItemCount(int count) => SetItemCount(b + count);
}
