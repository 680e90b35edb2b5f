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
        object? result = typeof(T) == typeof(List<string>) ? DecodeStringList(payload)
            : typeof(T) == typeof(ArrayList) ? DecodeArrayList(payload)
            : null;
        return result is T typed ? typed : default;
    }

    private static List<string?>? DecodeStringList(Stream payload)
    {
        if (NrbfDecoder.Decode(payload, leaveOpen: true) is not ClassRecord list || !list.TypeNameMatches(typeof(List<string>)))
            return null;
        if (list.GetArrayRecord("_items") is not SZArrayRecord<string> items)
            return null;
        var all = items.GetArray();
        var size = list.GetInt32("_size");
        if (size < 0 || size > all.Length)
            return null;
        return all.Take(size).ToList();
    }

    private static ArrayList? DecodeArrayList(Stream payload)
    {
        if (NrbfDecoder.Decode(payload, leaveOpen: true) is not ClassRecord list || !list.TypeNameMatches(typeof(ArrayList)))
            return null;
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items)
            return null;
        var all = items.GetArray();
        var size = list.GetInt32("_size");
        if (size < 0 || size > all.Length)
            return null;

        var result = new ArrayList(size);
        foreach (var item in all.Take(size))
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
}
