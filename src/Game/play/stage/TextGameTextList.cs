namespace Quorvane.Play;

/// <summary>One row of the word table: its time limit in seconds, its weight and its candidate words.</summary>
[Serializable]
public sealed class TextGameTextList
{
    public float time;
    public float percent;
    public string[] listText = [];
}
