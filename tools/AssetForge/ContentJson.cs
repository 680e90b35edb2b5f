/*
 * Serializes records and saves text, with Write joining the two steps; WriteText also takes
 * ready-made text such as charts. No naming policy is set, so renaming a record's property renames
 * its JSON key.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.AssetForge;

/// <summary>Writes data records as indented JSON, properties in declaration order under their own names.</summary>
public static class ContentJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Options) + "\n";

    public static void Write<T>(string file, T record) => WriteText(file, Serialize(record));

    public static void WriteText(string file, string text)
    {
        // WriteAllText does not create folders, so this comes first. The path needs a folder part,
        // since CreateDirectory throws on an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
