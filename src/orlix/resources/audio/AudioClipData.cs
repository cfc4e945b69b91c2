using System.Globalization;

namespace Orlix;

/// <summary>A set of audio clips, looked up by name, by position or at random.</summary>
public sealed class AudioClipData : SettingsAsset
{
    [Authored] private List<AudioClip> m_AudioClips = [];
    private Dictionary<string, AudioClip>? m_AudioMap;

    public List<AudioClip> audioClipList => m_AudioClips;

    public bool isEmpty => m_AudioClips.Count == 0;

    private Dictionary<string, AudioClip> audioMap => m_AudioMap ??= NamedAssetList.MapByName(m_AudioClips);

    public void AddAudioClip(AudioClip? clip) => NamedAssetList.AddUnique(m_AudioClips, audioMap, clip);

    public void ClearAllData()
    {
        m_AudioClips.Clear();
        m_AudioMap = null;
    }

    public AudioClip? Find(string? clipName) => clipName is null ? null : audioMap.GetValueOrDefault(clipName);

    public AudioClip? GetAudioClip(int index) => m_AudioClips.ElementAtOrDefault(index);

    public AudioClip? GetRandomClip() => isEmpty ? null : m_AudioClips[RandomHelper.Range(0, m_AudioClips.Count)];

    /// <summary>Sorts the clips by the number after the last '_' of their names. A clip without one keeps its place.</summary>
    public void SortAsFileName()
    {
        var numbered = m_AudioClips.Index().Where(entry => NumberOf(entry.Item) is not null).ToArray();
        foreach (var (place, sorted) in numbered.Zip(numbered.OrderBy(entry => NumberOf(entry.Item))))
        {
            m_AudioClips[place.Index] = sorted.Item;
        }
    }

    private static int? NumberOf(AudioClip? clip) =>
        clip?.Name.Split('_') is [_, .., var suffix] && int.TryParse(suffix, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
}
