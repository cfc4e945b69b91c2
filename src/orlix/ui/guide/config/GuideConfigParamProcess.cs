using System.Globalization;

namespace Orlix;

/// <summary>Reads the lists of the guide tables, such as "HighlightUICommand:#0,false;ButtonCommand:#0".</summary>
/// <remarks>
/// Entries are separated by ";", a class name from its parameters by ":", and parameters by ",". "#N" stands for entry N of the
/// row's common parameters, which is a text or, if it holds a ":", a runtime parameter. Nothing is trimmed or escaped.
/// </remarks>
public static class GuideConfigParamProcess
{
    /// <returns>Null for an empty text.</returns>
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        return string.IsNullOrEmpty(paramMsg) ? null : [.. paramMsg.Split(',').Select(Resolve)];

        object? Resolve(string item)
        {
            if (commonParams is null || !item.StartsWith('#'))
            {
                return item;
            }

            if (int.TryParse(item.AsSpan(1), CultureInfo.InvariantCulture, out var index) && (uint)index < commonParams.Length)
            {
                return commonParams[index];
            }

            Log.w("Invalid Param For Process:{0}", paramMsg);
            return null;
        }
    }

    /// <returns>Null when no entry gave an object.</returns>
    internal static List<T>? LoadList<T>(
        string? text,
        string? commonText,
        Func<string, T?> create,
        Action<T, object?[]?> setParam,
        string createError,
        string commonError)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var common = LoadCommon(commonText, commonError);
        var list = text.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => LoadEntry(entry, common, create, setParam, createError))
            .OfType<T>()
            .ToList();
        return list.Count > 0 ? list : null;
    }

    /// <summary>A runtime parameter can refer to the entries before it.</summary>
    private static object?[]? LoadCommon(string? text, string error)
    {
        if (text?.Split(';') is not { } entries)
        {
            return null;
        }

        var common = new object?[entries.Length];
        foreach (var (index, entry) in entries.Index())
        {
            common[index] = entry.Contains(':')
                ? LoadEntry(entry, common, RuntimeParamFactory.S.Create, (created, param) => created.SetParam(param), error)
                : entry;
        }

        return common;
    }

    private static T? LoadEntry<T>(
        string entry, object?[]? common, Func<string, T?> create, Action<T, object?[]?> setParam, string error)
        where T : class
    {
        var pieces = entry.Split(':');
        var created = create(pieces[0]);
        if (created is null)
        {
            Log.e(error + pieces[0]);
        }
        else if (pieces.Length > 1)
        {
            setParam(created, ProcessParam(pieces[1], common));
        }

        return created;
    }
}
