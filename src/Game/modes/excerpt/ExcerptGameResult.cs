using System.Collections;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Excerpt;

/// <summary>After the last excerpt: a win message with the home and replay buttons, and none of the song result's lines.</summary>
public class ExcerptGameResult : KovoGameResult
{
    public const string WinText = "<color=#00FF00>YOU WIN</color>";

    public Text? txtGameResult;

    public void Show()
    {
        if (txtGameResult is not null)
            txtGameResult.Value = WinText;
        btnHome?.SetActive(true);
        btnReplay?.SetActive(true);
        SceneObject.SetActive(true);
    }

    protected override void Start()
    {
    }

    public override void SetupButtons()
    {
    }

    public override IEnumerator ShowResultRoutine()
    {
        yield return null;
    }

    public override void OnClickBtnNext()
    {
    }
}
