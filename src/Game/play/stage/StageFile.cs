namespace Quorvane.Play;

/// <summary>
/// The JSON description of a map's stage show, "stage/&lt;map name&gt;.json": an optional word puzzle with the
/// actions its outcomes run, and the stage animations, each a list of actions at music times in seconds.
/// </summary>
internal sealed class StageFile
{
    public WordGameValues? textGame;
    public AnimationValues[] animations = [];

    internal sealed class WordGameValues
    {
        public int slots = 8;
        public TextGameTextList[] words = [];
        public ActionValue[] onCompleteText = [];
        public ActionValue[] onWrongText = [];
        public ActionValue[] onOutOfTime = [];
    }

    internal sealed class AnimationValues
    {
        public string name = "";
        public ActionValue[] events = [];
    }

    /// <summary>An action and its argument; its time counts only in a stage animation.</summary>
    internal sealed class ActionValue
    {
        public float time;
        public string action = "";
        public string value = "";
    }
}
