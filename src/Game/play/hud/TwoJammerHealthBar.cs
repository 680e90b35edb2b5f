namespace Quorvane.Play;

/// <summary>The two-player bar: no health is gained or lost; it shows the bottom player's share of the duel.</summary>
public class TwoJammerHealthBar : HealthBar
{
    public override void Increase(int count)
    {
    }

    public override void Decrease(float amount, int floor)
    {
    }

    /// <summary>The player's part covers <paramref name="firstPlayerShare"/> of the bar.</summary>
    public void UpdateBar(float firstPlayerShare) => MoveBarTo(1f - firstPlayerShare);
}
