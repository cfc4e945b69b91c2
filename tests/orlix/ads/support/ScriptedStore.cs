/*
 * Plays the store, its session and its Apple extension in one object that installs itself as the
 * current vendor store. Connect keeps the observer and stocks a product for each catalogue entry;
 * the test then calls Open, Deliver or Fail to answer through that observer. Requests from the
 * framework are only written down. A proxy that answers nothing serves tests that need an SDK
 * merely to be present.
 */
using System.Reflection;
using System.Text.Json;
using Vendors;

namespace Tests.Ads;

/// <summary>A store that sells the whole catalogue. It writes each call down, and answers when the test says so.</summary>
public sealed class ScriptedStore : IStoreSdk, IStoreSession, IAppleStore
{
    public ScriptedStore() => Vendor<IStoreSdk>.Current = this;

    public string Name => StoreNames.GooglePlay;
    public List<string> Calls { get; } = [];
    public List<StoreProduct> Stock { get; } = [];
    /// <summary>
    /// Null until Connect, so Open, Deliver and Fail need a connection first.
    /// </summary>
    public IStoreObserver Observer { get; private set; } = null!;
    public IReadOnlyList<StoreProduct> Products => Stock;
    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } =
        new Dictionary<string, string> { ["play.club"] = "trial" };

    /// <summary>A receipt of Google Play, whose parts are JSON texts inside each other.</summary>
    public static string Receipt(object order) => JsonSerializer.Serialize(new
    {
        Store = StoreNames.GooglePlay,
        Payload = JsonSerializer.Serialize(new { signature = "signed", json = JsonSerializer.Serialize(order) }),
    });

    public void Connect(IReadOnlyList<CatalogueEntry> catalogue, IStoreObserver observer)
    {
        Calls.Add("connect");
        Observer = observer;
        // Cleared first, so that connecting again doesn't double the products and break the Single
        // lookups below.
        Stock.Clear();
        Stock.AddRange(catalogue.Select(entry =>
            new StoreProduct(entry.Id, entry.StoreIds[Name]!, entry.Kind) { PriceText = "€2", Currency = "EUR" }));
    }

    public StoreSubscription ReadSubscription(StoreProduct product, string? introductoryPrice)
    {
        Calls.Add($"read:{product.Id}:{introductoryPrice}");
        return new(product.StoreId, IsActive: true);
    }

    public void Buy(StoreProduct product) => Calls.Add($"buy:{product.Id}");
    public void Confirm(StoreProduct product) => Calls.Add($"confirm:{product.Id}");
    public void Restore(Action<bool>? done) => Calls.Add("restore");
    public void WhenDeferred(Action<StoreProduct> listener) { }

    /// <summary>
    /// Passes this object as the session and as both store extras, so later calls all come back
    /// here.
    /// </summary>
    public void Open() => Observer.OnInitialized(this, new StoreExtras(this, this));

    /// <summary>
    /// Works on a copy of the product that carries the receipt; the one in stock keeps its own.
    /// Without a receipt given, the order inside is the bare number 1. An id that isn't in stock
    /// throws.
    /// </summary>
    public DeliveryResult Deliver(string id, string? receipt = null) =>
        Observer.ProcessPurchase(Stock.Single(product => product.Id == id) with { Receipt = receipt ?? Receipt(1) });

    public void Fail(string id, PurchaseFailure reason) =>
        Observer.OnPurchaseFailed(Stock.Single(product => product.Id == id), reason);
}

/// <summary>An SDK that takes every call and never answers.</summary>
public class SilentSdk : DispatchProxy
{
    /// <summary>
    /// The class stays unsealed because DispatchProxy derives the proxy's type from it.
    /// </summary>
    protected override object? Invoke(MethodInfo? method, object?[]? args) => null;
}
