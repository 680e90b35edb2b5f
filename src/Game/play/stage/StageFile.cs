namespace Quorvane.Play;

/// <summary>
/// The JSON description of a map's stage show, "stage/&lt;map name&gt;.json": an optional word puzzle and the
/// stage animations, each a list of actions at music times in seconds.
/// </summary>
internal sealed class StageFile
{
    public WordGameValues? textGame;
    public AnimationValues[] animations = [];

    internal sealed class WordGameValues
    {
        public int slots = 8;
        public TextGameTextList[] words = [];
    }

    internal sealed class AnimationValues
    {
        public string name = "";
        public ActionValue[] events = [];
    }

    internal sealed class ActionValue
    {
        public float time;
        public string action = "";
        public string value = "";
    }
}
