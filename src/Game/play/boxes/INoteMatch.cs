namespace Quorvane.Play;

/// <summary>What a note mapping entry matches on: note id (-2 for all), exact tag and side.</summary>
internal interface INoteMatch
{
    int id { get; }

    string tag { get; }

    int noteType { get; }
}
