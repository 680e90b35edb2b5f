using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A label showing the stored high score of a key ("Highscore: " and the score), hidden while it is 0.</summary>
public class HighScore : Component
{
    public string id = "";

    public void RefreshInfo(string key)
    {
        id = key;
        var score = GameStatic.getHighScore(key);
        var text = GetComponentInChildren<Text>(true) ?? GetComponent<Text>();
        if (text is not null)
            text.Value = "Highscore: " + StringUtils.getNumberDot(score);
        SceneObject.SetActive(score > 0);
    }

    protected override void Start() => RefreshInfo(id);
}
