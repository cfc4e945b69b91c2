namespace Vendors;

/// <summary>How a fetch of the remote values has ended.</summary>
public enum FetchOutcome
{
    Success,
    Failure,
    Pending,
}

/// <summary>Texts by key, in three layers: the defaults, the values last fetched, and the fetched ones made active.</summary>
public interface IFirebaseRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Downloads the values, unless those at hand are younger than <paramref name="maxAge"/>.</summary>
    /// <remarks>It activates nothing. The answer may come on any thread.</remarks>
    void Fetch(TimeSpan maxAge, Action<FetchOutcome> done);

    /// <summary>Starts a fetch whose values become active when it ends.</summary>
    void FetchAndActivate();

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetText(string key);
}
