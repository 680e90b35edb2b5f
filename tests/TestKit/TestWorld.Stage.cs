using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The package song whose stage show starts the word puzzle, and the music time it starts at.</summary>
    public const string WordGameSong = "thunderhead";
    public const float WordGameStart = 6f;

    public TextGameController WordGame => TextGameController.ins ?? throw new InvalidOperationException("no word puzzle");

    public bool WordGameShown => WordGame.Transform.GetChild(0).SceneObject.ActiveSelf;

    /// <summary>Steps the play until its music reaches the time.</summary>
    public void StepUntilMusic(float seconds) =>
        Assert.True(Host.StepUntil(() => MusicTime >= seconds, (int)((seconds + 5) / FrameSeconds)), "the music never reached " + seconds);

    /// <summary>Taps the shown letter button that carries the letter.</summary>
    public void TapLetter(char letter)
    {
        var text = WordGame.textList.First(t => t is { SceneObject.ActiveInHierarchy: true } && t.Value == letter.ToString())!;
        Host.Tap(text.SceneObject.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }
}
