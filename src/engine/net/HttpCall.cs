namespace Engine;

/// <summary>A request for <see cref="Http.Send"/>.</summary>
public sealed record HttpCall(string Url)
{
    public string Method { get; init; } = "GET";

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>Sent exactly as given, with no character set added, since signatures cover it.</summary>
    public string? ContentType { get; init; }

    /// <summary>The limit for each try, from connecting to the last byte; 0 for none.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>Whether a status from 400 up is a failed try, with the status line as its message, instead of a reply.</summary>
    public bool FailsOnErrorStatus { get; init; }

    /// <summary>How often a failed try is repeated. A reply is never retried.</summary>
    public int Retries { get; init; }

    public float RetryDelaySeconds { get; init; }
}
