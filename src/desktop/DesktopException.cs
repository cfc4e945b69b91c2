using static SDL.SDL3;

namespace Desktop;

/// <summary>The desktop lacks something that the program needs. The message is one line, meant for the player.</summary>
public sealed class DesktopException(string problem) : Exception($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
