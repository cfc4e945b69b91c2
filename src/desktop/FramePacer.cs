using static SDL.SDL3;

namespace Desktop;

/// <summary>Keeps a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due;

    /// <param name="framesPerSecond">0 or less for no limit.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            return;
        }

        // Counting from the last due time cancels out oversleeping; a late frame starts afresh, with no burst to catch up.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (NanosecondsPerSecond / (ulong)framesPerSecond));
        SDL_DelayNS(_due - now);
    }
}
