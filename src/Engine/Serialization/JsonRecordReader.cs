/*
 * Copies JSON into an object by reflection. FillRecord goes through the fields that
 * JsonRecordTypes lists and passes each matching member to ReadValue, which converts by kind and
 * calls back into FillRecord for nested records and into itself, through ReadItems, for collection
 * items. The path grows along the way, as in "items[2].name", so that errors can name the spot.
 */
using System.Collections;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// Fills a record from a JSON object. Fields absent from the JSON keep their value, unknown members are
/// ignored, a nested record present in both is filled in place. A number read into an integer field
/// keeps its integer part. JSON null clears a string, array, list or record field and leaves a number,
/// flag or enum unchanged (an array item of such a type becomes its zero value).
/// </summary>
internal static class JsonRecordReader
{
    public static void FillRecord(JsonElement json, object record, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(path, "an object", json);

        foreach (var field in JsonRecordTypes.FieldsOf(record.GetType()))
        {
            if (!json.TryGetProperty(field.Name, out var member))
                continue;
            var fieldPath = path.Length == 0 ? field.Name : $"{path}.{field.Name}";
            // Writing back matters for struct fields: GetValue returns a boxed copy, which is
            // filled and then stored. Fields are set one by one, so an error further on leaves the
            // earlier ones changed.
            field.SetValue(record, ReadValue(field.FieldType, member, field.GetValue(record), fieldPath));
        }
    }

    private static object? ReadValue(Type type, JsonElement json, object? current, string path)
    {
        // Checked before the kind, since null is accepted for every kind. Array items arrive with
        // no current value and so fall through to CreateInstance, for example 0 for an int.
        if (json.ValueKind == JsonValueKind.Null)
            return type.IsValueType ? current ?? Activator.CreateInstance(type) : null;

        switch (JsonRecordTypes.KindOf(type))
        {
            case JsonRecordValueKind.String:
                return json.ValueKind == JsonValueKind.String ? json.GetString() : throw Mismatch(path, "a string", json);
            case JsonRecordValueKind.Bool:
                return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Mismatch(path, "true or false", json);
            case JsonRecordValueKind.Integer:
                return ReadInteger(type, json, path);
            case JsonRecordValueKind.Enum:
                // The number is not checked against the enum's named members; it only has to fit
                // the underlying type.
                return Enum.ToObject(type, ReadInteger(Enum.GetUnderlyingType(type), json, path));
            case JsonRecordValueKind.Real:
                if (json.ValueKind != JsonValueKind.Number)
                    throw Mismatch(path, "a number", json);
                // Without the cast to object, the conditional would widen the float to double, and
                // SetValue refuses a double for a float field.
                return type == typeof(float) ? (object)json.GetSingle() : json.GetDouble();
            case JsonRecordValueKind.Array:
                var items = ReadItems(type, json, path);
                var array = Array.CreateInstance(JsonRecordTypes.ElementTypeOf(type), items.Count);
                for (var i = 0; i < items.Count; i++)
                    array.SetValue(items[i], i);
                return array;
            case JsonRecordValueKind.List:
                // A new list replaces the field's old one, so existing items are not merged.
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (var item in ReadItems(type, json, path))
                    list.Add(item);
                return list;
            default:
                // An existing nested record is reused, so its fields that the JSON lacks survive.
                var record = current ?? Activator.CreateInstance(type)!;
                FillRecord(json, record, path);
                return record;
        }
    }

    private static List<object?> ReadItems(Type collectionType, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Mismatch(path, "an array", json);

        var elementType = JsonRecordTypes.ElementTypeOf(collectionType);
        var items = new List<object?>();
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.Add(ReadValue(elementType, item, null, $"{path}[{index++}]"));
        return items;
    }

    /// <summary>
    /// Tries long, then ulong for values above long.MaxValue, and only then double, because a
    /// double loses digits in large integers. Truncating first matters since ChangeType rounds: 2.9
    /// becomes 2, not 3. ChangeType also checks the range, so 300 for a byte overflows and is
    /// reported with its path.
    /// </summary>
    private static object ReadInteger(Type type, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Number)
            throw Mismatch(path, "a number", json);
        try
        {
            if (json.TryGetInt64(out var whole))
                return Convert.ChangeType(whole, type);
            if (json.TryGetUInt64(out var large))
                return Convert.ChangeType(large, type);
            return Convert.ChangeType(Math.Truncate(json.GetDouble()), type);
        }
        catch (OverflowException)
        {
            throw new JsonRecordException($"\"{path}\": {json.GetRawText()} does not fit in {type.Name}");
        }
    }

    /// <summary>
    /// An empty path means the outermost value and is shown as "(root)".
    /// </summary>
    private static JsonRecordException Mismatch(string path, string expected, JsonElement json) =>
        new($"\"{(path.Length == 0 ? "(root)" : path)}\" should be {expected}, not {json.ValueKind}");
}
