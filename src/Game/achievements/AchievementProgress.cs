namespace Quorvane.Achievements;

/// <summary>How far a goal has come: <see cref="Current"/> of <see cref="Total"/> steps; a total of 0 counts nothing.</summary>
public sealed class AchievementProgress
{
    public int Total;
    public int Current;

    public AchievementProgress(int current, int total)
    {
        Current = current;
        Total = total;
    }

    /// <summary>A filter that adds nothing to the progress.</summary>
    public static AchievementProgress None => new(0, 0);

    public static AchievementProgress Done => new(1, 1);

    public static AchievementProgress NotDone => new(0, 1);
}
