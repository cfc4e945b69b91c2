namespace Vendors;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreSession
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Looks a product up by its id in the catalogue.</summary>
    StoreProduct? Find(string id) => Products.FirstOrDefault(product => product.Id == id);

    void Buy(StoreProduct product);

    /// <summary>Tells the store that a delivered product has been dealt with, so that it is not delivered again.</summary>
    void Confirm(StoreProduct product);
}

/// <summary>What only some stores offer; null where this one does not.</summary>
public sealed record StoreExtras(IRestoringStore? GooglePlay = null, IAppleStore? Apple = null);

/// <summary>A store that can deliver earlier purchases again.</summary>
public interface IRestoringStore
{
    /// <param name="done">Is told whether the store could be asked, not whether anything was restored.</param>
    void Restore(Action<bool>? done);
}

/// <summary>The additions of Apple's store.</summary>
public interface IAppleStore : IRestoringStore
{
    /// <summary>By the product's id in this store.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }

    /// <summary>Sets who is told of a purchase that waits for somebody's approval.</summary>
    void WhenDeferred(Action<StoreProduct> listener);
}
