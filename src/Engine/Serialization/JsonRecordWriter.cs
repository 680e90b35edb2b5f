using System.Collections;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// Writes a record's fields in declaration order. Missing values are written as their empty form, so that
/// reading the text back never gives nulls: a null string as "", a null array or list as [], a null record
/// as a fresh record (up to <see cref="EmptyRecordDepth"/> levels, so self-nesting types end).
/// </summary>
internal static class JsonRecordWriter
{
    private const int EmptyRecordDepth = 10;
    private const int MaxDepth = 64;

    /// <param name="type">The declared type, whose fields are written even when the value is of a derived type.</param>
    public static void WriteRecord(Utf8JsonWriter writer, object record, Type type, int depth)
    {
        if (depth > MaxDepth)
            throw new JsonRecordException($"Records nest deeper than {MaxDepth} levels (a record that holds itself?)");

        writer.WriteStartObject();
        foreach (var field in JsonRecordTypes.FieldsOf(type))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record), depth);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value, int depth)
    {
        switch (JsonRecordTypes.KindOf(type))
        {
            case JsonRecordValueKind.String:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case JsonRecordValueKind.Bool:
                writer.WriteBooleanValue((bool)value!);
                break;
            case JsonRecordValueKind.Integer:
            case JsonRecordValueKind.Enum:
                WriteInteger(writer, value!);
                break;
            case JsonRecordValueKind.Real:
                var real = Convert.ToDouble(value);
                if (!double.IsFinite(real))
                    throw new JsonRecordException($"JSON cannot hold the number {real}");
                if (value is float single)
                    writer.WriteNumberValue(single);
                else
                    writer.WriteNumberValue(real);
                break;
            case JsonRecordValueKind.Array:
            case JsonRecordValueKind.List:
                var elementType = JsonRecordTypes.ElementTypeOf(type);
                writer.WriteStartArray();
                foreach (var element in (IEnumerable?)value ?? Array.Empty<object>())
                    WriteValue(writer, elementType, element, depth + 1);
                writer.WriteEndArray();
                break;
            default:
                if (value is not null)
                    WriteRecord(writer, value, type, depth + 1);
                else if (depth < EmptyRecordDepth)
                    WriteRecord(writer, Activator.CreateInstance(type)!, type, depth + 1);
                else
                    writer.WriteNullValue();
                break;
        }
    }

    private static void WriteInteger(Utf8JsonWriter writer, object value)
    {
        if (Convert.GetTypeCode(value) == TypeCode.UInt64)
            writer.WriteNumberValue(Convert.ToUInt64(value));
        else
            writer.WriteNumberValue(Convert.ToInt64(value));
    }
}
