/*
 * Holds one stored value with its kind; each factory fills the field that Kind selects and gives
 * the others 0 or "".
 */
namespace Quorvane.Engine;

internal readonly record struct KeyValueEntry(KeyValueEntryKind Kind, int Int, float Float, string Text)
{
    public static KeyValueEntry OfInt(int value) => new(KeyValueEntryKind.Int, value, 0f, "");

    public static KeyValueEntry OfFloat(float value) => new(KeyValueEntryKind.Float, 0, value, "");

    public static KeyValueEntry OfString(string value) => new(KeyValueEntryKind.String, 0, 0f, value);
}
