namespace Orlix;

/// <summary>The shared random source: a 32-bit linear congruential generator. Main thread only.</summary>
public static class RandomHelper
{
    private const float precisionFactor = 1f / 65535f;

    /// <summary>The whole state. Every draw advances it once, even from an empty range; set it to replay a sequence.</summary>
    public static int seed { get; set; } = unchecked((int)Clock.Now.Ticks);

    /// <summary>The state that follows <paramref name="inputSeed"/>.</summary>
    public static int CalSeed(int inputSeed) => unchecked((inputSeed * 214013) + 2531011);

    /// <summary>A value from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Draw(seed = CalSeed(seed), min, max);

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long min, long max) => Draw(seed = CalSeed(seed), min, max);

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>; both ends can occur.</summary>
    public static float Range(float min, float max) => Draw(seed = CalSeed(seed), min, max);

    /// <summary>One draw from the state <paramref name="newSeed"/>, which leaves the shared state alone.</summary>
    public static int Range(int min, int max, int newSeed) => Draw(CalSeed(newSeed), min, max);

    /// <inheritdoc cref="Range(int, int, int)"/>
    public static float Range(float min, float max, int newSeed) => Draw(CalSeed(newSeed), min, max);

    private static int Draw(int state, int min, int max) => max - min <= 0 ? min : min + (Scramble(state) % (max - min));

    private static long Draw(int state, long min, long max) => max - min <= 0 ? min : min + (Scramble(state) % (max - min));

    private static float Draw(int state, float min, float max) =>
        max <= min ? min : min + ((max - min) * ((state >>> 16) * precisionFactor));

    // The shift copies the sign bit, which the xor then cancels: the result is never negative.
    private static int Scramble(int state) => state ^ (state >> 15);
}
