using System.Globalization;

namespace Orlix;

/// <summary>Names save files, and keeps those that cannot be used from being overwritten.</summary>
public static class SaveFile
{
    /// <summary>A hash of the text that is the same in every run. Players' files are found by it: never change it.</summary>
    public static string HashedName(string text)
    {
        Span<uint> hashes = [5381, 5381];
        for (int i = 0; i < text.Length; i++)
        {
            hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ text[i];
        }

        return unchecked((int)(hashes[0] + (hashes[1] * 1566083941))).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The file's bytes; none when it is missing or cannot be read, which is for the real reader to report.</summary>
    internal static byte[] Peek(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Makes sure that a copy of the file lies beside it. True also when there is nothing to copy.</summary>
    internal static bool TryCopyAside(string path) => FileHelper.Attempt(() =>
    {
        if (!File.Exists(path) || File.ReadAllBytes(path) is not { Length: > 0 } content)
        {
            return;
        }

        string copy = path + ".damaged";
        for (int number = 2; File.Exists(copy); number++)
        {
            if (content.SequenceEqual(File.ReadAllBytes(copy)))
            {
                return;
            }

            copy = FormattableString.Invariant($"{path}.damaged{number}");
        }

        AtomicFile.WriteBytes(copy, content);
    });

    /// <summary>For a file that cannot even be copied: a rename needs neither to read it nor any space.</summary>
    internal static bool TryMoveAside(string path) => !File.Exists(path) || FileHelper.Attempt(() => AtomicFile.SetAside(path));
}
