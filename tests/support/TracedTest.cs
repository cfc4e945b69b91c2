using System.Diagnostics.CodeAnalysis;

namespace Tests;

/// <summary>A running engine, and a trace into which a test's callbacks write what happened.</summary>
public abstract class TracedTest : IDisposable
{
    private readonly List<string> _trace = [];

    protected Headless Headless { get; } = new();

    public void Dispose() => Headless.Dispose();

    protected void Note(object? happening) => _trace.Add($"{happening}");

    [DoesNotReturn]
    protected void NoteAndFail(string happening)
    {
        Note(happening);
        throw new InvalidOperationException(happening);
    }

    /// <summary>Checks what has been noted since the last check, with spaces between.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _trace));
        _trace.Clear();
    }
}
