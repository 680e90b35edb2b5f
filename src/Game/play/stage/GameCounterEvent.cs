namespace Quorvane.Play;

/// <summary>A range of a counter's values, both ends included, and the trigger fired when a count lands in it.</summary>
[Serializable]
public class GameCounterEvent
{
    public float countMin;
    public float countMax;
    public DoTrigger? trigger;
}
