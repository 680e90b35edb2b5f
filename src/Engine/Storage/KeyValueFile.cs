/*
 * Converts the entries of KeyValueStore to and from the bytes of its file. Serialize wraps them in
 * an object with a format name and a version, and each entry becomes an object whose single member
 * name gives its type. TryParse checks that envelope first and then lets TryReadEntry judge each
 * entry, so one bad entry costs only itself while a bad envelope refuses the file. The member
 * names "int", "float" and "string" must stay the same on both sides.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>
/// The on-disk form of the key-value store: a JSON object such as
/// {"format":"quorvane-prefs","version":1,"entries":{"coins":{"int":5},"volume":{"float":0.5},"name":{"string":""}}}.
/// Floats that JSON cannot hold (NaN, infinities) are written as their invariant text.
/// </summary>
internal static class KeyValueFile
{
    private const string FormatName = "quorvane-prefs";
    /// <summary>
    /// TryParse accepts this number only, so raising it makes existing files fail to parse, and
    /// KeyValueStore then sets them aside.
    /// </summary>
    private const int Version = 1;

    public static byte[] Serialize(IReadOnlyDictionary<string, KeyValueEntry> entries)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending output into the buffer;
        // ToArray after it would otherwise miss data.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString("format", FormatName);
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("entries");
            foreach (var (key, entry) in entries)
            {
                writer.WriteStartObject(key);
                switch (entry.Kind)
                {
                    case KeyValueEntryKind.Int:
                        writer.WriteNumber("int", entry.Int);
                        break;
                    // Must come before the plain Float case: WriteNumber throws on NaN and
                    // infinities, which fall through to the text form below.
                    case KeyValueEntryKind.Float when float.IsFinite(entry.Float):
                        writer.WriteNumber("float", entry.Float);
                        break;
                    case KeyValueEntryKind.Float:
                        writer.WriteString("float", entry.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString("string", entry.Text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Parses a whole file; damage to the file itself (garbage, truncation, wrong shape) gives false with a reason.
    /// An entry that does not read is left out and named in <paramref name="dropped"/>; a UTF-8 byte-order mark is skipped.
    /// </summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, KeyValueEntry> entries, out List<string> dropped, out string reason)
    {
        // Filled as parsing goes on, so the caller should use the entries only when the result is
        // true.
        entries = new Dictionary<string, KeyValueEntry>(StringComparer.Ordinal);
        dropped = new List<string>();
        try
        {
            var content = bytes.AsMemory();
            // JsonDocument does not accept a byte-order mark in front of the JSON, so it is sliced
            // off without copying the rest.
            if (content.Span.StartsWith(Encoding.UTF8.Preamble))
                content = content[Encoding.UTF8.Preamble.Length..];
            using var document = JsonDocument.Parse(content);
            var root = document.RootElement;
            // The order matters: TryGetProperty, GetString and GetInt32 throw on an element of the
            // wrong kind, so each ValueKind test guards the call after it.
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName
                || !root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || version.GetInt32() != Version
                || !root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            {
                reason = "not a key-value store file of a known version";
                return false;
            }

            foreach (var property in list.EnumerateObject())
            {
                // The indexer lets the last of two equal keys win, where Add would throw an
                // exception not caught below.
                if (TryReadEntry(property.Value, out var entry))
                    entries[property.Name] = entry;
                else
                    dropped.Add(property.Name);
            }

            reason = "";
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            // Besides text that is not JSON, this covers a version such as 1.5, where GetInt32
            // throws a FormatException.
            reason = exception.Message;
            return false;
        }
    }

    private static bool TryReadEntry(JsonElement element, out KeyValueEntry entry)
    {
        entry = default;
        if (element.ValueKind != JsonValueKind.Object)
            return false;

        // Exactly one member is allowed, as its name is the type: {} and {"int":5,"float":1} are
        // both refused.
        using var members = element.EnumerateObject();
        if (!members.MoveNext())
            return false;
        var member = members.Current;
        if (members.MoveNext())
            return false;

        var value = member.Value;
        switch (member.Name)
        {
            // A failed guard falls to the default, so {"int":1.5} and {"int":3000000000} are
            // dropped, not rounded or cut.
            case "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number):
                entry = KeyValueEntry.OfInt(number);
                return true;
            case "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var real):
                entry = KeyValueEntry.OfFloat(real);
                return true;
            // Reads back the text Serialize writes for non-finite floats, such as "NaN"; a finite
            // number in quotes is accepted too.
            case "float" when value.ValueKind == JsonValueKind.String
                              && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var special):
                entry = KeyValueEntry.OfFloat(special);
                return true;
            case "string" when value.ValueKind == JsonValueKind.String:
                entry = KeyValueEntry.OfString(value.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
