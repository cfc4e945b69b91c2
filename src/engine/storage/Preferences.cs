namespace Engine;

/// <summary>Small values that outlive the run. A key holds an integer, float or text; as another kind it is absent.</summary>
/// <remarks>Changes reach the disk on <see cref="Flush"/>, focus loss, pause and quit. Usable from any thread.</remarks>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static PreferenceFile? _file;
    private static Dictionary<string, object>? _values;
    private static bool _hasChanges;

    private static PreferenceFile File =>
        _file ??= new PreferenceFile(Path.Combine(Application.PersistentFolder, "preferences.json"));

    private static Dictionary<string, object> Values => _values ??= File.Read();

    public static int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static bool Has(string key) => Find(key) is not null;

    public static void SetInt(string key, int value) => Store(key, value);

    public static void SetFloat(string key, float value) => Store(key, value);

    public static void SetString(string key, string? value) => Store(key, value ?? "");

    public static void Remove(string key)
    {
        lock (Gate)
        {
            _hasChanges |= Values.Remove(key);
        }
    }

    public static void Clear()
    {
        lock (Gate)
        {
            _hasChanges |= Values.Count > 0;
            Values.Clear();
        }
    }

    /// <summary>Writes the changes, if there are any. A failure is logged and gives false; the next flush tries again.</summary>
    public static bool Flush()
    {
        lock (Gate)
        {
            _hasChanges = _hasChanges && !File.TryWrite(Values);
            return !_hasChanges;
        }
    }

    private static object? Find(string key)
    {
        lock (Gate)
        {
            return Values.GetValueOrDefault(key);
        }
    }

    private static void Store(string key, object value)
    {
        lock (Gate)
        {
            _hasChanges |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }
    }
}
