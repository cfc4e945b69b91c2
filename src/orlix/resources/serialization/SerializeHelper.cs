using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Xml;
using System.Xml.Serialization;

namespace Orlix;

/// <summary>Writes objects to files and reads them back. Failures are logged, never thrown.</summary>
/// <remarks>A write answers whether it succeeded; one that fails leaves the old file as it was.</remarks>
public static class SerializeHelper
{
    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadBackWhatIsWritten } },
    };

    /// <summary>Writes the object's public fields and readable properties.</summary>
    /// <remarks>A property that only computes its value is written too, but nothing can be read back into it.</remarks>
    public static bool SerializeJson(string? path, object? obj, bool encrypt = false) =>
        Write(path, obj, "SerializeJson Without Valid Path.", "SerializeJson obj is Null.", value =>
        {
            string json = JsonSerializer.Serialize(value, value.GetType(), s_Json);
            return Encoding.UTF8.GetBytes(encrypt ? EncryptUtil.AesStr(json, SaveConfig.S.keyText, SaveConfig.S.ivText) : json);
        });

    public static T? DeserializeJson<T>(string? path, bool encrypt = false)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("DeserializeJson Without Valid Path.");
            return default;
        }

        return File.Exists(path) ? ReadJson<T>(() => File.ReadAllBytes(path), encrypt) : default;
    }

    /// <summary>Reads the stream to its end and closes it.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encrypt = false) => ReadJson<T>(() => Drain(stream), encrypt);

    /// <summary>Reads the downloaded copy of the file, else the installed one.</summary>
    public static T? DeserializeJsonRelativePath<T>(string path, bool encrypt = false) =>
        ReadJson<T>(() => FileMgr.S.ReadSync(path), encrypt);

    /// <summary>Writes one of the types of <see cref="BinaryFormat"/>.</summary>
    public static bool SerializeBinary(string? path, object? obj) => WriteObject(path, obj, BinaryFormat.Write);

    /// <summary>Reads the stream to its end and closes it.</summary>
    public static object? DeserializeBinary(Stream? stream)
    {
        try
        {
            return BinaryFormat.Read(Drain(stream) ?? throw new ArgumentNullException(nameof(stream)));
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
            Log.w("DeserializeBinary Failed!");
            return null;
        }
    }

    public static object? DeserializeBinary(string? path)
    {
        if (!File.Exists(path))
        {
            Log.w(string.IsNullOrEmpty(path) ? "DeserializeBinary Without Valid Path." : "DeserializeBinary File Not Exit.");
            return null;
        }

        try
        {
            return BinaryFormat.Read(File.ReadAllBytes(path));
        }
        catch (Exception e)
        {
            Log.w("DeserializeBinary Failed:{0}", e.Message);
            return null;
        }
    }

    public static bool SerializeXML(string? path, object? obj) => WriteObject(path, obj, value =>
    {
        var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
        {
            new XmlSerializer(value.GetType()).Serialize(writer, value);
        }

        return bytes.ToArray();
    });

    private static bool WriteObject(string? path, object? obj, Func<object, byte[]> encode) =>
        Write(path, obj, "SerializeBinary Without Valid Path.", "SerializeBinary obj is Null.", encode);

    private static bool Write(string? path, object? obj, string noPath, string noObject, Func<object, byte[]> encode)
    {
        if (string.IsNullOrEmpty(path) || obj is null)
        {
            Log.w(string.IsNullOrEmpty(path) ? noPath : noObject);
            return false;
        }

        try
        {
            AtomicFile.WriteBytes(path, encode(obj));
            return true;
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
            return false;
        }
    }

    private static T? ReadJson<T>(Func<byte[]?> read, bool encrypt)
    {
        try
        {
            string text = Encoding.UTF8.GetString(read() ?? []).TrimStart('\uFEFF');
            if (text.Length == 0)
            {
                return default;
            }

            string json = encrypt ? EncryptUtil.UnAesStr(text, SaveConfig.S.keyText, SaveConfig.S.ivText) : text;
            return JsonSerializer.Deserialize<T>(json, s_Json);
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
            Log.w("DeserializeJson Failed!");
            return default;
        }
    }

    // By default a read-only field, or a property without a public setter, would be saved and then silently lost on loading.
    private static void ReadBackWhatIsWritten(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member is { Get: not null, Set: null }))
        {
            member.Set = member.AttributeProvider switch
            {
                FieldInfo field => field.SetValue,
                PropertyInfo { CanWrite: true } property => property.SetValue,
                PropertyInfo property when BackingFieldOf(property) is { } field => field.SetValue,
                _ => null,
            };
        }
    }

    private static FieldInfo? BackingFieldOf(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);

    private static byte[]? Drain(Stream? stream)
    {
        using (stream)
        {
            return stream?.ReadToEnd();
        }
    }
}
