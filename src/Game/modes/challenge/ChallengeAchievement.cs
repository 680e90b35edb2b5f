using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// A goal of a road-map node: a song at a difficulty, and filters the play must pass. Its got-over flags live in
/// the challenge store under the node's id. The end check is worked out once per finished play and that answer
/// is given again to everyone who asks about the same play, so a countable filter counts a play once.
/// </summary>
public class ChallengeAchievement : BaseAchievement
{
    public SongFilter songFilter = new();
    public Difficulty difficultMode = Difficulty.normal;

    private string? checkedActivityId;
    private bool checkedAnswer;

    public override bool Show => true;

    public Difficulty DifficultMode => difficultMode;

    public string SongId => songFilter.GetTargetSong()?.id ?? string.Empty;

    public string Description => string.Join("\n", filters.Select(filter => filter.Description()));

    public override IEnumerable<IKeywordFilter> KeyworkFilters => base.KeyworkFilters.Append(songFilter);

    public List<IChallengeChecker> GetCheckerFilters() => filters.OfType<IChallengeChecker>().ToList();

    public override bool Check(IGameActivity? activity)
    {
        if (activity is not GameCompletedActivity)
            return false;
        if (activity.Id == checkedActivityId)
            return checkedAnswer;
        checkedAnswer = MatchAllFilters(activity);
        checkedActivityId = activity.Id;
        return checkedAnswer;
    }

    public bool IsBroke(GamePlayRecord record) => GetCheckerFilters().Any(checker => checker.IsBroke(record));

    public string LiveUpdate(GamePlayRecord record) => string.Join("\n", GetCheckerFilters().Select(checker => checker.LiveUpdate(record)));

    public string EndUpdate(GameResultCondition condition) =>
        string.Join("\n", GetCheckerFilters().Select(checker => "- " + checker.EndUpdate(condition)));

    public bool IsGotOver(string nodeId) => Store.IsGotOver(nodeId, id);

    public bool IsGotOverByAds(string nodeId) => Store.IsGotOverByAds(nodeId, id);

    public void MarkGotOver(string nodeId)
    {
        Store.SetGotOver(nodeId, id);
        Store.ClearGotOverByAds(nodeId, id);
    }

    public void MarkGotOverByAds(string nodeId)
    {
        Store.SetGotOver(nodeId, id);
        Store.SetGotOverByAds(nodeId, id);
    }

    private static IChallengeStore Store => StorageServices.Instance.GetChallengeStore();
}
