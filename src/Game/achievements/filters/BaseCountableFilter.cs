using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>
/// Counts the evaluations in which all of its targets matched, and passes when that count compares right with
/// <see cref="count"/>. "Equals" passes once the count has reached the target, so a count that went past it
/// while another filter of the achievement failed still leaves the achievement reachable.
/// </summary>
public abstract class BaseCountableFilter : BaseAchievementFilter, IKeywordFilter
{
    public int count;
    public CompareMode compareModes = CompareMode.EQUALS;
    public BaseAchievementFilter[] targets = Array.Empty<BaseAchievementFilter>();

    public IEnumerable<IKeywordFilter> KeyworkFilters => targets.OfType<IKeywordFilter>();

    public abstract void IncreaseCount();

    public abstract int GetCount();

    public override AchievementProgress Progress() => new(GetCount(), count);

    public override bool Match(IAchievementCondition condition)
    {
        if (string.IsNullOrEmpty(achievementId))
            throw new InvalidOperationException("Achievement id is not assigned!");
        if (targets.Length == 0)
            return false;
        foreach (var target in targets)
        {
            if (!target.Match(condition))
                return false;
        }
        IncreaseCount();
        var counted = GetCount();
        return compareModes is CompareMode.LESS_THAN or CompareMode.MORE_THAN
            ? UiFormatUtils.Compare(compareModes, counted, count)
            : counted >= count;
    }

    /// <summary>The count needed, as a goal's description line shows it.</summary>
    public override string Description() => count.ToString(CultureInfo.InvariantCulture) + " times";

    public string ReplaceKeyword(string text)
    {
        foreach (var filter in KeyworkFilters)
            text = filter.ReplaceKeyword(text);
        return text;
    }
}
