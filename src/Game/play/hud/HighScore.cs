using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A song's best score under a key, as "Highscore: " and the score with thousands dots; hidden at 0.</summary>
public class HighScore : Component
{
    public Text? text;

    public void RefreshInfo(string key)
    {
        var best = GameStatic.getHighScore(key);
        if (text is not null)
            text.Value = "Highscore: " + StringUtils.getNumberDot(best);
        SceneObject.SetActive(best > 0);
    }
}
