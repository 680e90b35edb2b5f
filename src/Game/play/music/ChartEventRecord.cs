namespace Quorvane.Play;

/// <summary>One timed event of a story chart: which event (id, tag, side), its values and its time in seconds.</summary>
[Serializable]
public class ChartEventRecord
{
    public int id;
    public string tag;
    public string? value1;
    public string? value2;
    public string? value3;
    public float time;
    public bool mustHitSection;
    public bool isFired;

    public ChartEventRecord(int id, string tag, string? value1, string? value2, string? value3, float time, bool mustHitSection)
    {
        this.id = id;
        this.tag = tag;
        this.value1 = value1;
        this.value2 = value2;
        this.value3 = value3;
        this.time = time;
        this.mustHitSection = mustHitSection;
    }
}
