using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Play;

/// <summary>Dialogue files: plain lines ("?speaker:text:expression") or a JSON "dialogue" list turned into the same lines.</summary>
public static class DialogueText
{
    /// <summary>The spoken lines of a file; an entry missing a member reads as empty, an unreadable JSON file as no lines.</summary>
    public static string[] Lines(string text)
    {
        if (text.StartsWith('{'))
            text = FromJson(text);
        return text.Split('\n');
    }

    /// <summary>Speaker, text and expression of a spoken line (its first character dropped); missing parts are empty.</summary>
    public static (string Speaker, string Text, string Expression) Parts(string line)
    {
        var parts = line[1..].Split(':');
        return (parts[0], parts.Length > 1 ? parts[1] : "", parts.Length > 2 ? parts[2] : "");
    }

    /// <summary>The characters of a line that show once <paramref name="visible"/> of them are typed; rich-text tags come whole.</summary>
    public static string Typed(string text, int visible)
    {
        var shown = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (TagEnd(text, i) is var end and >= 0)
            {
                shown.Append(text, i, end - i + 1);
                i = end;
                continue;
            }
            if (visible-- <= 0)
                break;
            shown.Append(text[i]);
        }
        return shown.ToString();
    }

    /// <summary>The characters a line shows once wholly typed, tags left out.</summary>
    public static int VisibleLength(string text)
    {
        var length = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (TagEnd(text, i) is var end and >= 0)
                i = end;
            else
                length++;
        }
        return length;
    }

    private static int TagEnd(string text, int at) => text[at] == '<' ? text.IndexOf('>', at) : -1;

    private static string FromJson(string json)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return "";
        }
        if (root?["dialogue"] is not JsonArray entries)
            return "";
        var lines = new StringBuilder();
        foreach (var entry in entries)
        {
            if (lines.Length > 0)
                lines.Append('\n');
            lines.Append(':').Append(Member(entry, "portrait")).Append(':').Append(Member(entry, "text"))
                .Append(':').Append(Member(entry, "expression"));
        }
        return lines.ToString();
    }

    private static string Member(JsonNode? entry, string name) =>
        entry?[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";
}
