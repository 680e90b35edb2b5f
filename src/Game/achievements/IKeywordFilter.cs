namespace Quorvane.Achievements;

/// <summary>A filter whose values stand in for keywords in an achievement's title and content.</summary>
public interface IKeywordFilter
{
    string ReplaceKeyword(string text);
}
