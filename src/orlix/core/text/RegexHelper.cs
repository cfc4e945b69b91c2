using System.Text;
using System.Text.RegularExpressions;

namespace Orlix;

/// <summary>Fills placeholders in angle brackets with live values. A placeholder's key includes its brackets.</summary>
public partial class RegexHelper
{
    private readonly StringBuilder m_Builder = new();
    private readonly Dictionary<string, KeyProcess> m_KeyProcess = [];

    public delegate string KeyProcess();

    [GeneratedRegex("<([^<>]*)>")]
    private static partial Regex m_Regex { get; }

    /// <summary>Sets the handler of a key that has none yet.</summary>
    public void RegisterKeyProcess(string key, KeyProcess process)
    {
        if (!m_KeyProcess.TryAdd(key, process))
        {
            Log.w("Already Register Key Process:" + key);
        }
    }

    public void UnRegisterKeyProcess(string key) => m_KeyProcess.Remove(key);

    public void RemoveAllKeyProcess() => m_KeyProcess.Clear();

    /// <summary>The handler's value, or the key itself when it has no handler.</summary>
    public string Key2Value(string key) => m_KeyProcess.TryGetValue(key, out var process) ? process() : key;

    /// <summary>The text with its placeholders filled. All occurrences of one placeholder get its first value.</summary>
    public string? ProcessString(string? rawValue)
    {
        if (rawValue == null)
        {
            return null;
        }

        // The values come first: a handler may itself process a text, and with it use the buffer.
        var values = m_Regex.Matches(rawValue).Select(match => (Key: match.Value, Value: Key2Value(match.Value))).ToList();
        m_Builder.Clear().Append(rawValue);
        values.ForEach(pair => m_Builder.Replace(pair.Key, pair.Value));
        return m_Builder.ToString();
    }
}
