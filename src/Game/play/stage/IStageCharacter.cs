namespace Quorvane.Play;

/// <summary>What a map needs of a singer to pick it for a note: the tags it sings for.</summary>
public interface IStageCharacter
{
    string tag { get; }

    IReadOnlyList<string> tags { get; }
}
