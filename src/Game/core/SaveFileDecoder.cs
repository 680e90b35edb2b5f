using System.Collections;
using System.Formats.Nrbf;

namespace Quorvane.Core;

/// <summary>
/// Reads a save record with the safe NRBF decoder: no type named in the file is loaded or instantiated, and only
/// the shapes <see cref="SaveFileEncoder"/> writes are accepted. Anything else reads as the type's default.
/// </summary>
internal static class SaveFileDecoder
{
    public static T? Decode<T>(Stream payload)
    {
        object? result = typeof(T) == typeof(List<string>) ? DecodeList<string>(payload)
            : typeof(T) == typeof(List<int>) ? DecodeList<int>(payload)
            : typeof(T) == typeof(List<float>) ? DecodeList<float>(payload)
            : typeof(T) == typeof(List<double>) ? DecodeList<double>(payload)
            : typeof(T) == typeof(ArrayList) ? DecodeArrayList(payload)
            : null;
        return result is T typed ? typed : default;
    }

    private static List<TItem?>? DecodeList<TItem>(Stream payload) =>
        UsedItems<TItem>(payload, typeof(List<TItem>))?.ToList();

    private static ArrayList? DecodeArrayList(Stream payload)
    {
        if (UsedItems<SerializationRecord>(payload, typeof(ArrayList)) is not { } items)
            return null;

        var result = new ArrayList(items.Count);
        foreach (var item in items)
        {
            switch (item)
            {
                case null:
                    result.Add(null);
                    break;
                case PrimitiveTypeRecord { Value: float or int or double or string } primitive:
                    result.Add(primitive.Value);
                    break;
                default:
                    return null;
            }
        }
        return result;
    }

    /// <summary>The used part of a saved list's item array; null when the record is not that list or its size does not fit.</summary>
    private static ArraySegment<T?>? UsedItems<T>(Stream payload, Type listType)
    {
        if (NrbfDecoder.Decode(payload, leaveOpen: true) is not ClassRecord list || !list.TypeNameMatches(listType))
            return null;
        if (list.GetArrayRecord("_items") is not SZArrayRecord<T> items)
            return null;
        var all = items.GetArray();
        var size = list.GetInt32("_size");
        if (size < 0 || size > all.Length)
            return null;
        return new ArraySegment<T?>(all, 0, size);
    }
}
