using Vendors;

namespace Offline;

/// <summary>Keeps the default, fetched and active values apart. Every fetch asks the source, on a later frame.</summary>
public sealed class LayeredRemoteConfig(Func<(FetchOutcome Outcome, Dictionary<string, string> Values)> source)
    : IFirebaseRemoteConfig
{
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = new(defaults);

    public void Fetch(TimeSpan maxAge, Action<FetchOutcome> done) => FrameLoop.Post(() =>
    {
        var (outcome, values) = source();
        if (outcome == FetchOutcome.Success)
        {
            _fetched = new(values);
        }

        done(outcome);
    });

    public void FetchAndActivate() => Fetch(TimeSpan.Zero, _ => _active = _fetched);

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");
}
