namespace Orlix;

/// <summary>How the publisher's HTTP services judge a reply, and word a bad one.</summary>
internal static class HttpReplies
{
    public static bool IsClean(this HttpReply reply) => reply is { StatusCode: 200, Error: "" };

    public static string Describe(this HttpReply reply) => $"{reply.StatusCode} >>> {reply.Error}";
}
