/*
 * Saves a record as JSON much as ContentJson does, but through a camel-case policy, so a property
 * DefaultState is written as defaultState.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.AssetForge.Images;

/// <summary>Writes resource records as indented JSON with the field names in camel case.</summary>
public static class AssetJson
{
    /// <summary>
    /// Null properties are kept and written as null instead of being dropped, and the fixed newline
    /// gives the same line ends on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write<T>(string file, T record)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(record, Options) + "\n");
    }
}
