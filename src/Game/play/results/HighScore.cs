using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A label with the stored high score of a song or week; hidden while there is none.</summary>
public class HighScore : Component
{
    public string id = "";

    protected override void Start() => RefreshInfo(id);

    public void RefreshInfo(string key)
    {
        id = key;
        var best = GameStatic.getHighScore(key);
        var text = GetComponentsInChildren<Text>(true).FirstOrDefault() ?? GetComponent<Text>();
        if (text is not null)
            text.Value = "Highscore: " + StringUtils.getNumberDot(best);
        SceneObject.SetActive(best > 0);
    }
}
