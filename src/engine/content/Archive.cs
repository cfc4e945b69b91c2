using System.IO.Compression;
using System.IO.Hashing;

namespace Engine;

/// <summary>The files of a zip archive, by content path. Safe on any thread.</summary>
internal sealed class Archive : IDisposable
{
    // Bundles are downloaded, so the sizes that they state are not to be trusted.
    private const int LargestFile = 256 << 20;

    private readonly string _name;
    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = [];

    /// <param name="prefix">The folder in the archive that content paths start from.</param>
    /// <exception cref="ContentException">The bytes are no archive.</exception>
    public Archive(string name, Stream stream, string prefix = "")
    {
        _name = name;
        try
        {
            _zip = new ZipArchive(stream, ZipArchiveMode.Read);
            foreach (var entry in _zip.Entries.Where(entry => entry.FullName.StartsWith(prefix, StringComparison.Ordinal)))
            {
                _entries[entry.FullName[prefix.Length..]] = entry;
            }
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            stream.Dispose();
            throw new ContentException(name, "the file is damaged", failure);
        }
    }

    public IReadOnlyCollection<string> Paths => _entries.Keys;

    public bool Contains(string path) => _entries.ContainsKey(path);

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="ContentException">The file's bytes are damaged.</exception>
    public byte[]? Read(string path)
    {
        if (!_entries.TryGetValue(path, out var entry))
        {
            return null;
        }

        try
        {
            lock (_zip)
            {
                return Inflate(entry);
            }
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            throw new ContentException(_name, $"\"{path}\" is damaged", failure);
        }
    }

    public void Dispose() => _zip.Dispose();

    private static byte[] Inflate(ZipArchiveEntry entry)
    {
        // No deflate stream grows by more than about a thousandfold.
        if (entry.Length is < 0 or > LargestFile || entry.Length / 1100 > entry.CompressedLength)
        {
            throw new InvalidDataException("The stated size is impossible.");
        }

        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException("The checksum is wrong.");
    }

    private static bool IsDamage(Exception failure) =>
        failure is InvalidDataException or IOException or ArgumentException or NotSupportedException;
}
