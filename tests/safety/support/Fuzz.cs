using System.Text;

namespace Tests.Safety;

/// <summary>Feeds a reader a good sample, cut short and mutated in ways that are the same in every run.</summary>
public static class Fuzz
{
    // The samples are a few kilobytes, so anything near this was sized by a number in the input.
    private const long LargestAllocation = 16 << 20;
    private const int MostCuts = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly byte[][] Extremes =
    [
        [0, 0, 0, 0], [255, 255, 255, 255], [255, 255, 255, 127], [0, 0, 0, 128], [0, 0, 0, 8], [8, 0, 0, 0], [255, 127], [0xC0],
    ];

    private static readonly string[] Words =
    [
        "", "-", "-1", "0", "2147483647", "99999999999999999999", "1e999", "NaN", "null", "true", "{}", "[]", "\"\"",
        "\"", "\\ud800", "{0}", "{", "\t", "\n", ":", "|", ",", "../../", "/", "\0", "İ", new('[', 200),
    ];

    /// <summary>The reader must return, having allocated little. It catches the errors that are its due itself.</summary>
    public static void Feed(byte[] sample, Action<byte[]> read, int mutations = 1000)
    {
        read(sample);
        foreach (var input in Variants(sample, mutations))
        {
            // A thread that hangs cannot be stopped, so all that is left is to say why the run ends.
            using var watchdog = new System.Threading.Timer(
                _ => Environment.FailFast($"The reader hangs on the input kept in {Keep(input)}."), null, Patience, Patience);
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                read(input);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, LargestAllocation);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"The reader fails on the input kept in {Keep(input)}.", failure);
            }
        }
    }

    /// <inheritdoc cref="Feed(byte[], Action{byte[]}, int)"/>
    public static void Feed(string sample, Action<string> read, int mutations = 1000) =>
        Feed(Encoding.UTF8.GetBytes(sample), bytes => read(Encoding.UTF8.GetString(bytes)), mutations);

    private static string Keep(byte[] input)
    {
        var file = Path.Combine(Repository.Artifacts, $"fuzz-{Guid.NewGuid():N}.bin");
        File.WriteAllBytes(file, input);
        return file;
    }

    private static IEnumerable<byte[]> Variants(byte[] sample, int mutations)
    {
        var cuts = Math.Min(sample.Length, Math.Min(MostCuts, mutations / 4));
        for (var cut = 0; cut < cuts; cut++)
        {
            yield return sample[..(int)((long)sample.Length * cut / cuts)];
        }

        var random = new Random(sample.Length);
        for (var i = 0; i < mutations; i++)
        {
            var bytes = sample;
            do
            {
                bytes = Mutate(bytes, random);
            }
            while (bytes.Length > 0 && random.Next(3) == 0);

            yield return bytes;
        }
    }

    private static byte[] Mutate(byte[] bytes, Random random)
    {
        var at = random.Next(bytes.Length);
        byte[] Replace(int length, byte[] by) => [.. bytes[..at], .. by, .. bytes[Math.Min(at + length, bytes.Length)..]];
        byte[] Overwrite(byte[] by) => Replace(by.Length, by);

        switch (random.Next(6))
        {
            case 0:
                return Overwrite([(byte)(bytes[at] ^ (1 << random.Next(8)))]);
            case 1:
                return Overwrite(Extremes[random.Next(Extremes.Length)]);
            case 2:
                return Replace(random.Next(1, 20), []);
            case 3:
                return Replace(0, [.. bytes.Skip(random.Next(bytes.Length)).Take(random.Next(1, 40))]);
            default:
                // A whole word or number goes, which leaves a text well-formed enough to get past its parser.
                static bool IsInWord(byte symbol) => char.IsAsciiLetterOrDigit((char)symbol) || symbol is (byte)'.' or (byte)'_';
                at -= bytes.Take(at).Reverse().TakeWhile(IsInWord).Count();
                var word = Encoding.UTF8.GetBytes(Words[random.Next(Words.Length)]);
                return Replace(bytes.Skip(at).TakeWhile(IsInWord).Count(), word);
        }
    }
}
