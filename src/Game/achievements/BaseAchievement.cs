using System.Text.Json.Serialization;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>
/// A goal reached by finishing songs or by action events: every filter must match the activity's condition,
/// and a pass is stored as collected for good under <see cref="id"/>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(GeneralAchievement), "general")]
[JsonDerivedType(typeof(HiddenAchievement), "hidden")]
[JsonDerivedType(typeof(LostGameAchievement), "lostGame")]
public abstract class BaseAchievement : IAchievement
{
    public string id = string.Empty;

    /// <summary>The package path of the icon sprite.</summary>
    public string icon = string.Empty;

    public string title = string.Empty;
    public string content = string.Empty;
    public BaseAchievementFilter[] filters = Array.Empty<BaseAchievementFilter>();

    [JsonIgnore]
    public Sprite? iconSprite;

    public string Id => id;

    public Sprite? Icon => iconSprite ??= string.IsNullOrEmpty(icon) ? null : Resources.Load<Sprite>(icon);

    public IEnumerable<BaseAchievementFilter> Filters => filters;

    public string Title => ReplaceKeywords(title);

    public string Content => ReplaceKeywords(content);

    public bool Collected => StorageServices.Instance.GetAchievementStore().IsAchievementCollected(id);

    public abstract bool Show { get; }

    public virtual IEnumerable<IKeywordFilter> KeyworkFilters => filters.OfType<IKeywordFilter>();

    public virtual AchievementProgress Progress
    {
        get
        {
            var total = 0;
            var current = 0;
            foreach (var filter in filters)
            {
                filter.SetAchievementId(id);
                var progress = filter.Progress();
                total += progress.Total;
                current += progress.Current;
            }
            return new AchievementProgress(current, total);
        }
    }

    bool IAchievement.Check(IGameActivity? activity) => Check(activity);

    public abstract bool Check(IGameActivity? activity);

    /// <summary>Every filter asked in order with no early stop; true when all matched.</summary>
    protected bool MatchAllFilters(IGameActivity activity)
    {
        var result = true;
        foreach (var filter in filters)
        {
            filter.SetAchievementId(id);
            result &= filter.Match(activity.GetCondition());
        }
        return result;
    }

    /// <summary>The filter test, then the collected flag when it passes.</summary>
    protected bool CollectWhenMatched(IGameActivity activity)
    {
        if (!MatchAllFilters(activity))
            return false;
        StorageServices.Instance.GetAchievementStore().SetAchievementCollected(id);
        return true;
    }

    protected static bool IsTutorialFinish(IGameActivity activity) =>
        activity is GameCompletedActivity finished && finished.Record.SongId == Catalogue.Song.TutorialId;

    private string ReplaceKeywords(string text)
    {
        foreach (var filter in KeyworkFilters)
            text = filter.ReplaceKeyword(text);
        return text;
    }
}
