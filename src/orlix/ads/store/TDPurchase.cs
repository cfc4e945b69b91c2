using System.Text.Json;

namespace Orlix;

/// <summary>A product that can be bought in the store.</summary>
public sealed class TDPurchase : TDRow<TDPurchase>
{
    [Column] private string? m_Id = null;
    [Column] private int m_ItemID = 0;
    [Column] private string? m_ItemIcon = null;
    [Column] private int m_PurchaseState = 0;
    [Column] private int m_ProductType = 0;
    [Column] private bool m_IsConsume = false;
    [Column] private int m_Price = 0;
    [Column] private string? m_ServiceKey = null;
    [Column] private int m_ItemNum = 0;
    [Column] private string? m_IOSKey = null;
    [Column] private string? m_AndroidKey = null;

    public string? id => m_Id;
    public int itemID => m_ItemID;
    public string? itemIcon => m_ItemIcon;
    public int purchaseState => m_PurchaseState;

    /// <summary>0 consumable, 1 non-consumable, 2 subscription.</summary>
    public int productType => m_ProductType;

    public bool isConsume => m_IsConsume;

    /// <summary>In US cents.</summary>
    public int price => m_Price;

    public string? serviceKey => m_ServiceKey;
    public int itemNum => m_ItemNum;
    public string? iOSKey => m_IOSKey;
    public string? androidKey => m_AndroidKey;

    /// <summary>The price as the store writes it for this user; null until the store is ready.</summary>
    public string? localPriceString { get; set; }

    public PurchaseState GetPurchaseState() => (PurchaseState)m_PurchaseState;
}

/// <summary>The catalogue of products.</summary>
public sealed class TDPurchaseTable() : TDTable<TDPurchaseTable, string, TDPurchase>("purchase", row => row.id)
{
    private static string? s_AllKeyJson;

    /// <summary>A JSON array of every row's store key, as the table stood at the first call.</summary>
    public static string GetAllKeyJson() => s_AllKeyJson ??= JsonSerializer.Serialize(dataList.ConvertAll(GetConfigKey));

    public static string? GetConfigKey(TDPurchase data) => data.androidKey;

    public static TDPurchase? GetPurchaseDataByKey(string key) => dataList.Find(row => GetConfigKey(row) == key);
}
