namespace Orlix;

/// <summary>Writes several lines through <see cref="Log"/>.</summary>
public static class LogHelper
{
    public static void LogArray(string[]? value)
    {
        foreach (var line in value ?? [])
        {
            Log.i(line);
        }
    }
}
