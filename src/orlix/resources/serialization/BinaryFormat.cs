/*
 * Turns an asset package, its parts or a few plain values into bytes and back. Write looks up the
 * codec for the value's runtime type and emits the signature, a tag byte and the payload; Read
 * checks the signature, picks the codec by the tag and insists that nothing follows. No field
 * names are stored, so each writing method and its reading partner must handle the same fields in
 * the same order. Callers of Read should expect more than InvalidDataException: input that ends
 * inside a number throws EndOfStreamException, and bad UTF-8 throws DecoderFallbackException.
 */
using System.Text;

namespace Orlix;

/// <summary>The binary object format: a signature, then one tagged value.</summary>
/// <remarks>It reads downloaded files, so it builds only the types of its table and trusts no length.</remarks>
public static class BinaryFormat
{
    /// <summary>
    /// Tells a null array from an empty one, which has length 0. ReadArray alone accepts it; for
    /// bytes and texts a negative length is an error.
    /// </summary>
    private const int NullLength = -1;

    /// <summary>
    /// Strict in both directions: malformed text throws instead of turning into replacement
    /// characters, which would silently change a name.
    /// </summary>
    private static readonly UTF8Encoding s_Utf8 = new(false, throwOnInvalidBytes: true);

    // The position of a codec is its tag in stored files: add new ones at the end.
    private static readonly Codec[] s_Codecs =
    [
        Codec.Of<AssetDataPackage.SerializeData>(WritePackage, ReadPackage),
        Codec.Of<ABUnit>(WriteUnit, ReadUnit),
        Codec.Of<AssetData>(WriteAsset, ReadAsset),
        Codec.Of<string>(WriteText, ReadText),
        Codec.Of<string[]>(
            (writer, texts) => WriteArray(writer, texts, WriteText), reader => Present(ReadArray(reader, ReadText))),
        Codec.Of<byte[]>(WriteBytes, ReadBytes),
        Codec.Of<bool>((writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        Codec.Of<int>((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        Codec.Of<long>((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        Codec.Of<float>((writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        Codec.Of<double>((writer, value) => writer.Write(value), reader => reader.ReadDouble()),
    ];

    /// <summary>
    /// Five bytes, the four letters and the byte 1, so the tag sits at offset 5.
    /// </summary>
    private static ReadOnlySpan<byte> Signature => "ORLX\x01"u8;

    /// <exception cref="NotSupportedException">The format has no place for the value's type.</exception>
    public static byte[] Write(object value)
    {
        // The match is on the exact type, so an instance of a derived class finds no codec.
        int tag = Array.FindIndex(s_Codecs, codec => codec.Type == value.GetType());
        if (tag < 0)
        {
            throw new NotSupportedException($"The binary format cannot store a {value.GetType().FullName}.");
        }

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Signature);
        // One byte for the tag limits the table to 256 codecs. The int 5 has tag 7 and is stored
        // as the signature, 07, then 05 00 00 00: ten bytes in all.
        writer.Write((byte)tag);
        s_Codecs[tag].Write(writer, value);
        // BinaryWriter passes these writes straight to the stream, so no flush is needed before
        // copying.
        return bytes.ToArray();
    }

    /// <summary>Throws unless the bytes are exactly one well-formed value.</summary>
    public static object Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // On input shorter than the signature ReadBytes returns fewer bytes, so the comparison
        // fails instead of the read throwing.
        Require(reader.ReadBytes(Signature.Length).AsSpan().SequenceEqual(Signature), "the signature is wrong");
        int tag = reader.ReadByte();
        Require(tag < s_Codecs.Length, "its type is unknown");
        object value = s_Codecs[tag].Read(reader);
        Require(reader.BaseStream.Position == bytes.Length, "bytes follow the value");
        return value;
    }

    private static void WritePackage(BinaryWriter writer, AssetDataPackage.SerializeData package)
    {
        WriteText(writer, package.key);
        WriteArray(writer, package.abUnitArray, WriteUnit);
        WriteArray(writer, package.assetDataArray, WriteAsset);
        writer.Write(package.buildTime);
    }

    /// <summary>
    /// Initialisers run in the order written here, which must stay that of WritePackage. A null
    /// unit list is refused, while a null asset list is kept as null.
    /// </summary>
    private static AssetDataPackage.SerializeData ReadPackage(BinaryReader reader) => new()
    {
        key = ReadText(reader),
        abUnitArray = Present(ReadArray(reader, ReadUnit)),
        assetDataArray = ReadArray(reader, ReadAsset),
        buildTime = reader.ReadInt64(),
    };

    private static void WriteUnit(BinaryWriter writer, ABUnit unit)
    {
        WriteText(writer, unit.abName);
        WriteArray(writer, unit.abDepends, WriteText);
        WriteText(writer, unit.md5);
        writer.Write(unit.buildTime);
        writer.Write(unit.fileSize);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, named ones included, so this order is the order
    /// of the reads. Reordering them would misread the file.
    /// </summary>
    private static ABUnit ReadUnit(BinaryReader reader) => new(
        ReadText(reader), ReadArray(reader, ReadText), ReadText(reader),
        buildTime: reader.ReadInt64(), fileSize: reader.ReadInt32());

    private static void WriteAsset(BinaryWriter writer, AssetData asset)
    {
        WriteText(writer, asset.assetName);
        writer.Write(asset.assetBundleIndex);
        // ReadAsset takes two bytes here. The overload of Write follows the static type of
        // assetType, so changing that type changes the stored layout.
        writer.Write(asset.assetType);
    }

    private static AssetData ReadAsset(BinaryReader reader) =>
        new(ReadText(reader), abIndex: reader.ReadInt32(), assetType: reader.ReadInt16());

    /// <summary>
    /// The length prefix counts UTF-8 bytes, not characters: "é" is stored as length 2 and two
    /// bytes. There is no form for null, on which GetBytes throws.
    /// </summary>
    private static void WriteText(BinaryWriter writer, string text) => WriteBytes(writer, s_Utf8.GetBytes(text));

    private static string ReadText(BinaryReader reader) => s_Utf8.GetString(ReadBytes(reader));

    private static void WriteBytes(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// Checking first matters because ReadBytes returns a short array at the end of the stream
    /// without complaint.
    /// </summary>
    private static byte[] ReadBytes(BinaryReader reader) => reader.ReadBytes(Checked(reader, reader.ReadInt32()));

    private static void WriteArray<T>(BinaryWriter writer, T[]? items, Action<BinaryWriter, T> write)
    {
        writer.Write(items?.Length ?? NullLength);
        Array.ForEach(items ?? [], item => write(writer, item));
    }

    private static T[]? ReadArray<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        int length = reader.ReadInt32();
        // The spread calls the reader once per item, in file order, after the length has passed
        // the check.
        return length == NullLength ? null : [.. Enumerable.Range(0, Checked(reader, length)).Select(_ => read(reader))];
    }

    // Every item takes a byte at least, so no honest length exceeds what is left of the file.
    private static int Checked(BinaryReader reader, int length)
    {
        // The position is already past the length field, so with 3 bytes left the lengths 0 to 3
        // pass and 4 fails.
        Require(length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position, "a length is out of range");
        return length;
    }

    /// <summary>
    /// Turns the null that ReadArray gives for length -1 into an error, for lists that their owner
    /// requires.
    /// </summary>
    private static T[] Present<T>(T[]? items)
    {
        Require(items is not null, "a list is missing");
        return items!;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException($"Not a valid binary object: {fault}.");
        }
    }

    private sealed record Codec(Type Type, Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read)
    {
        /// <summary>
        /// Wraps typed delegates so that codecs of different types fit one array. The cast holds
        /// because Write selects a codec by the value's exact type.
        /// </summary>
        public static Codec Of<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
            where T : notnull => new(typeof(T), (writer, value) => write(writer, (T)value), reader => read(reader));
    }
}
