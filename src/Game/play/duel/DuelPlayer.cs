using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One side's score record in a two-player duel.</summary>
public interface DuelPlayer
{
    string Id { get; }

    string Name { get; }

    Sprite? Icon { get; }

    int MissCount { get; set; }

    /// <summary>Note units hit, less one for every miss; may fall below 0.</summary>
    int HitCount { get; set; }

    int PerfectCount { get; set; }

    int GoodCount { get; set; }

    int CoolCount { get; set; }

    int BadCount { get; set; }

    /// <summary>Weighted note units of the side: a tap counts 1, a long note the box lengths it spans.</summary>
    int TotalNotes { get; }

    int NoteCount { get; }

    float JudgementScore { get; }

    float NoteScore { get; }

    float JudgementWeight { get; }

    float HitPercent { get; }

    float PerfectPercent { get; }

    string ShortName { get; }

    void AddHit(int units, BonusTextState state);

    void AddMiss();
}
