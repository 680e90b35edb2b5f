using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// The plain-record JSON form: one JSON object holding a record's public fields, and its private fields
/// marked <see cref="SerializeFieldAttribute"/>, in declaration order (base-class fields first).
/// Fields may be strings, flags, integers, floats, enums (written as numbers), nested records (classes with
/// a parameterless constructor, or structs) and one-level arrays or <see cref="List{T}"/> of those;
/// fields of other types, readonly fields and fields marked <see cref="NonSerializedAttribute"/> are skipped.
/// Text is written as UTF-8 with only the escapes JSON requires. Every failure is a <see cref="JsonRecordException"/>.
/// </summary>
public static class JsonRecord
{
    public static string ToJson(object record, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = pretty, IndentSize = 4, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            JsonRecordWriter.WriteRecord(writer, record, record.GetType(), depth: 0);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A new record filled from the JSON; fields the JSON lacks keep their initial values.</summary>
    public static T FromJson<T>(string json) where T : new()
    {
        object record = new T();
        Fill(json, record);
        return (T)record;
    }

    /// <summary>Fills an existing record; fields the JSON lacks keep their current values.</summary>
    public static void FromJsonOverwrite(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.GetType().IsValueType)
            throw new ArgumentException("A struct passed by value cannot be filled in place; use FromJson.", nameof(record));
        Fill(json, record);
    }

    private static void Fill(string json, object record)
    {
        if (string.IsNullOrWhiteSpace(json))
            throw new JsonRecordException("The JSON text is empty");
        try
        {
            using var document = JsonDocument.Parse(json);
            JsonRecordReader.FillRecord(document.RootElement, record, path: "");
        }
        catch (JsonException exception)
        {
            throw new JsonRecordException($"Malformed JSON: {exception.Message}", exception);
        }
    }
}
