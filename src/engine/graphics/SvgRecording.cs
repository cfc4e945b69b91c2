using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>An SVG file as Skia's drawing commands, recorded when the package is built.</summary>
/// <remarks>
/// The SVG parser is the slowest and largest thing that a start would load. A recording is named after its file's bytes, so
/// it cannot go stale, and is only ever taken from the installed package, since Skia trusts what it reads there.
/// </remarks>
public static class SvgRecording
{
    /// <summary>The content path at which the package keeps the recording of <paramref name="svg"/>.</summary>
    public static string PathFor(byte[] svg) => $"recordings/{Convert.ToHexStringLower(XxHash3.Hash(svg))}";

    public static byte[] Record(byte[] svg)
    {
        var (picture, layout) = SvgParser.Parse(svg);
        using (picture)
        {
            using var commands = picture.Serialize();
            return [.. MemoryMarshal.AsBytes([layout]), .. commands.AsSpan()];
        }
    }

    internal static (SKPicture Picture, SpriteLayout Layout)? Find(byte[] svg) =>
        InstalledPackage.Files.Read(PathFor(svg)) is { } recording
        && SKPicture.Deserialize(recording.AsSpan(Unsafe.SizeOf<SpriteLayout>())) is { } picture
            ? (picture, MemoryMarshal.Read<SpriteLayout>(recording))
            : null;
}
