namespace Quorvane.Achievements;

/// <summary>A countable filter that counts in memory for as long as the app runs.</summary>
public class VolatineCountableFilter : BaseCountableFilter
{
    public int currentCount;

    public override void IncreaseCount() => currentCount++;

    public override int GetCount() => currentCount;
}
