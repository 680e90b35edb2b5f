using System.Text.Json;

namespace Quorvane.Play;

/// <summary>
/// The members of one chart object that the reader reads, found in one pass over the object. A member written
/// twice, in one form or in both, makes the chart malformed. A null member reads as missing.
/// </summary>
internal sealed class ChartFields
{
    private readonly JsonElement[] values = new JsonElement[ChartKeyNames.Count];
    private ulong present;

    public void Read(JsonElement obj)
    {
        present = 0;
        foreach (var member in obj.EnumerateObject())
        {
            var key = ChartKeyNames.Find(member);
            if (key < 0)
                continue;
            var bit = 1UL << key;
            if ((present & bit) != 0)
                throw new ChartFormatException($"member {(ChartKey)key} is written twice");
            present |= bit;
            values[key] = member.Value;
        }
    }

    public bool TryGet(ChartKey key, out JsonElement value)
    {
        value = values[(int)key];
        return (present & (1UL << (int)key)) != 0 && value.ValueKind != JsonValueKind.Null;
    }
}
