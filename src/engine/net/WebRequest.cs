using System.Text;

namespace Engine;

/// <summary>Fetches an http, https or file address, starting at once. It is done on a later frame, whatever the outcome.</summary>
/// <remarks>Disposing it abandons a fetch that still runs, which then ends with an error.</remarks>
public sealed class WebRequest : Operation, IDisposable
{
    private const string FileScheme = "file://";

    // A reply of unknown length shows as half done at this size, and nears 1 from there.
    private const double HalfwayBytes = 1 << 20;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(1);

    private readonly CancellationTokenSource _abort = new();
    private volatile float _progress;

    public WebRequest(string url)
    {
        Url = url;
        _ = Task.Run(RunAsync);
    }

    public string Url { get; }

    public override float Progress => IsDone && Error is null ? 1 : _progress;

    /// <summary>Why the fetch failed, or null. An error status, an unfollowed redirect and a cut reply all fail.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until the fetch has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The bytes as UTF-8, less a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>A new texture of the bytes, or null if they are no picture.</summary>
    public Texture? ToTexture() => Texture.Decode(Bytes);

    /// <summary>A new clip of the bytes, or null if they are no sound.</summary>
    public AudioClip? ToAudioClip()
    {
        try
        {
            return AudioClip.Decode(Path.GetFileNameWithoutExtension(Url), Bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public void Dispose() => _abort.Cancel();

    private async Task RunAsync()
    {
        byte[] bytes = [];
        string? error = null;
        try
        {
            bytes = Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) ? ReadFile() : await DownloadAsync();
        }
        catch (Exception failure)
        {
            error = Transport.Describe(failure);
        }

        FrameLoop.Post(() =>
        {
            (Bytes, Error) = _abort.IsCancellationRequested ? ([], "The request was abandoned") : (bytes, error);
            IsDone = true;
        });
    }

    // Callers put a path behind the scheme as it is, so "%" and "#" are first taken to be part of the name.
    private byte[] ReadFile() =>
        InstalledPackage.ReadPath(Url[FileScheme.Length..])
        ?? (Uri.TryCreate(Url, UriKind.Absolute, out var escaped) ? InstalledPackage.ReadPath(escaped.LocalPath) : null)
        ?? throw new FileNotFoundException("There is no such file");

    private async Task<byte[]> DownloadAsync()
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        patience.CancelAfter(LongestSilence);
        var address = new Uri(Url);
        using var response = await Transport.Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        if (!response.IsSuccessStatusCode)
        {
            throw new IOException(Transport.StatusLine(response));
        }

        var body = await response.Content.ReadAsStreamAsync(patience.Token);
        var received = new MemoryStream();
        var buffer = new byte[64 << 10];
        while (await body.ReadAsync(buffer, patience.Token) is > 0 and var count)
        {
            patience.CancelAfter(LongestSilence);
            received.Write(buffer, 0, count);
            _progress = (float)(received.Length / (response.Content.Headers.ContentLength ?? received.Length + HalfwayBytes));
        }

        return received.ToArray();
    }
}
