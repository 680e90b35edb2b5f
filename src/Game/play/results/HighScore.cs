using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A label with the stored high score of a song or week key, hidden while there is none.</summary>
public class HighScore : Component
{
    public string id = "";

    public void RefreshInfo(string key)
    {
        id = key;
        var score = GameStatic.getHighScore(key);
        var label = GetComponentInChildren<Text>(true);
        if (label is not null)
            label.Value = "Highscore: " + StringUtils.getNumberDot(score);
        SceneObject.SetActive(score > 0);
    }

    protected override void Start() => RefreshInfo(id);
}
