namespace Engine;

/// <summary>What a server answered. <paramref name="Error"/> is the status line from 400 up, and empty below.</summary>
public sealed record HttpReply(int StatusCode, string Error, string Text);

/// <summary>A request ended without a reply: no connection, an untrusted certificate, a time-out or a broken transfer.</summary>
/// <remarks>With <see cref="HttpCall.FailsOnErrorStatus"/>, an error status ends it so too.</remarks>
public sealed class NoReplyException(Exception cause) : Exception(Transport.Describe(cause), cause);
