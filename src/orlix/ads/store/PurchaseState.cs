namespace Orlix;

/// <summary>The label that a shop puts on a product.</summary>
public enum PurchaseState
{
    NORMAL,
    RECOMMAND,
    HOT,
    SOLDOUT,
    LIMITTIME,
}
