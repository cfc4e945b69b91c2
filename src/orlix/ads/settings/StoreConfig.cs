namespace Orlix;

/// <summary>The store section of the SDK settings.</summary>
public sealed class StoreConfig
{
    /// <summary>The key against which a receipt's signature is validated.</summary>
    public string googlePlayPublicKey = "";

    public string sandboxReceiptHost = "";
    public string productionReceiptHost = "";
}
