using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Owns one ad of the iOS library and turns its callbacks into events, on the library's thread.</summary>
/// <typeparam name="TSelf">The format's client. A callback that carries the handle of another kind is ignored.</typeparam>
/// <remarks>The library keeps the callbacks that it is given, so a format holds them in static fields.</remarks>
public abstract class AdClient<TSelf> : IDisposable
    where TSelf : AdClient<TSelf>
{
    private static readonly HVADAdLineItemFilterCallback sAccept =
        (client, lineItem) => Callbacks.Accept(ClientHandles.Find<TSelf>(client)?.mLineItemFilter, lineItem);

    private LineItemFilter? mLineItemFilter;

    ~AdClient()
    {
        // Without an ad there is nothing to give back, and there may be no library to call.
        if (AdHandle != 0)
        {
            Dispose();
        }
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>The native ad. Setting it releases the one before.</summary>
    private protected nint AdPtr
    {
        get => AdHandle;
        set
        {
            HVADRelease(AdHandle);
            AdHandle = value;
        }
    }

    /// <summary>The format's field for its native ad.</summary>
    private protected abstract ref nint AdHandle { get; }

    /// <summary>The format's field for the handle by which the library's callbacks name this client.</summary>
    private protected abstract ref nint ClientHandle { get; }

    public void Destroy()
    {
        DestroyAd();
        AdPtr = 0;
    }

    /// <summary>Destroys the ad and gives up the client handle, after which no callback arrives.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Destroy();
        ClientHandles.Release(ref ClientHandle);
    }

    private protected abstract void DestroyAd();

    /// <summary>Creates the native ad for this client and registers the format's callbacks on it.</summary>
    private protected void Create(string? adUnitId, Func<nint, string?, nint> createAd, Action<nint> setCallbacks) =>
        ClientHandles.Add(this, ref ClientHandle, client =>
        {
            AdPtr = createAd(client, adUnitId);
            setCallbacks(AdPtr);
        });

    private protected void SendLayout(NativeAdLayout? layout, Action<nint, nint> setLayout)
    {
        if (layout is not null)
        {
            setLayout(AdPtr, Conversions.ToNative(layout));
        }
    }

    private protected void SendFilter(LineItemFilter? filter, Action<nint, HVADAdLineItemFilterCallback> setCallback)
    {
        if (filter is not null)
        {
            mLineItemFilter = filter;
            setCallback(AdPtr, sAccept);
        }
    }

    private protected static void RaiseLoaded(nint client, nint lineItem) => Raise(client, ad => ad.OnAdLoaded, lineItem);

    private protected static void RaiseShown(nint client, nint lineItem) => Raise(client, ad => ad.OnAdShown, lineItem);

    private protected static void RaiseClicked(nint client, nint lineItem) => Raise(client, ad => ad.OnAdClicked, lineItem);

    private protected static void RaiseClosed(nint client, nint lineItem) => Raise(client, ad => ad.OnAdClosed, lineItem);

    private protected static void RaiseFailedToLoad(nint client, int errorCode, NativeText errorMessage) =>
        Callbacks.Deliver<TSelf>(client, ad => ad.OnAdFailedToLoad?.Invoke(
            ad, new AdFailedToLoadEventArgs { AdError = new AdError(new AdErrorClient(errorCode, errorMessage)) }));

    private protected static void Raise(nint client, Func<TSelf, EventHandler<AdEventArgs>?> handlers, nint lineItem) =>
        Callbacks.Deliver<TSelf>(
            client, ad => handlers(ad)?.Invoke(ad, new AdEventArgs { LineItem = LineItemClient.Wrap(lineItem) }));
}
