using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The file behind <see cref="Preferences"/>: a JSON object with one section for each kind of value.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private bool _isInTheWay;

    /// <summary>Gives the stored values, or none if the file is missing or unreadable; the latter is set aside.</summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error)
        {
            PlatformLog.Warning($"The preferences in {path} cannot be read and are set aside: {error.Message}");
            _isInTheWay = true;
            Try(SetAside);
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, object> values) => Try(() =>
    {
        SetAside();
        AtomicFile.Write(path, stream => Format(values, stream));
    });

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(value.GetString()!, CultureInfo.InvariantCulture));
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }
    }

    private static void Format(Dictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Integers, json.WriteNumber);

        // As texts, because JSON has no numbers for NaN and the infinities.
        WriteSection<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>(Texts, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, object value) in values)
            {
                if (value is T typed)
                {
                    write(key, typed);
                }
            }

            json.WriteEndObject();
        }
    }

    private void SetAside()
    {
        if (_isInTheWay && File.Exists(path))
        {
            AtomicFile.SetAside(path);
        }

        _isInTheWay = false;
    }

    // A write beyond the process's limit on file sizes is reported as an argument out of range.
    private bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            PlatformLog.Error($"The preferences cannot be saved in {path}: {error.Message}");
            return false;
        }
    }
}
