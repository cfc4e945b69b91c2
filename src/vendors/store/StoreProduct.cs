namespace Vendors;

/// <summary>How often a product can be bought. The numbers are those of the "purchase" table.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game asks the store for.</summary>
/// <param name="StoreIds">Its id in each store, by <see cref="StoreNames"/>.</param>
public sealed record CatalogueEntry(string Id, ProductKind Kind, IReadOnlyDictionary<string, string?> StoreIds);

/// <summary>A product as the store has it.</summary>
/// <param name="Id">Its id in the catalogue.</param>
/// <param name="StoreId">Its id in this store.</param>
public sealed record StoreProduct(string Id, string StoreId, ProductKind Kind)
{
    /// <summary>The price, written for this user.</summary>
    public string? PriceText { get; init; }

    /// <summary>The ISO code of the price's currency.</summary>
    public string? Currency { get; init; }

    /// <summary>A JSON object; null unless the user has bought the product.</summary>
    public string? Receipt { get; init; }

    /// <summary>What the store lists as the product's contents; null without such a list.</summary>
    public IReadOnlyList<string>? Payouts { get; init; }
}

/// <summary>The state of a subscription.</summary>
/// <param name="ProductId">The product's id in this store.</param>
public sealed record StoreSubscription(string ProductId, bool IsActive);
