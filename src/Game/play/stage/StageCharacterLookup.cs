namespace Quorvane.Play;

/// <summary>Picks the singers of one side that sing for a note tag.</summary>
public static class StageCharacterLookup
{
    /// <summary>
    /// The alternatives whose tag or tags match, in list order; when the tag is empty or nobody matches,
    /// a new list holding only the main character (empty when the side has none).
    /// </summary>
    public static List<T> ByTag<T>(T? main, IReadOnlyList<T> alternatives, string tag) where T : class, IStageCharacter
    {
        var found = new List<T>();
        if (tag.Length > 0)
        {
            foreach (var character in alternatives)
            {
                if (character.tag == tag || character.tags.Contains(tag))
                    found.Add(character);
            }
        }
        if (found.Count == 0 && main is not null)
            found.Add(main);
        return found;
    }
}
