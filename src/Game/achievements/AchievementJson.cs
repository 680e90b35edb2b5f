using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Achievements;

/// <summary>How achievement, filter and challenge data assets read from JSON: public fields, enums by name.</summary>
public static class AchievementJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
