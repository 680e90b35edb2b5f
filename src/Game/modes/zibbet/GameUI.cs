/*
 * Pushes the state of a play into the interface objects it holds. Callers hand in a finished
 * value, such as a score or a star count, and the matching method writes it to its widget; an
 * unset widget is skipped. UpdateStarUI also passes the star just reached to Pop for its
 * animation.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>The ball mode's play interface: the score, the star progress bar and its three stars, the bonus text and a loading line.</summary>
public class GameUI : Component
{
    private const float PopScale = 3f;
    private const float PopSeconds = 0.15f;

    public TextScoreBonusEffect? scoreBonusText;
    public Text? scoreText;
    public RectTransform? progressStar;
    public SceneObject? star1;
    public SceneObject? star2;
    public SceneObject? star3;
    public SceneObject? loadingTextObj;
    public float progressWidth;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowLoadingText() => loadingTextObj?.SetActive(true);

    public void HideLoadingText() => loadingTextObj?.SetActive(false);

    public void UpdateProgressStar(float fraction)
    {
        // progressWidth is the width of a full bar: with 300, a fraction of 0.5 gives 150. The
        // fraction is not clamped, and the height stays.
        if (progressStar is not null)
            progressStar.SizeDelta = progressStar.SizeDelta with { X = progressWidth * fraction };
    }

    /// <summary>The stars up to the count show; the star just reached pops.</summary>
    public void UpdateStarUI(int stars)
    {
        SceneObject?[] all = [star1, star2, star3];
        for (var i = 0; i < all.Length; i++)
            all[i]?.SetActive(stars > i);
        // A count of 2 pops star2, at index 1; counts outside 1 to 3 pop nothing.
        if (stars is >= 1 and <= 3 && all[stars - 1] is { } reached)
            Pop(reached.Transform);
    }

    public void UpdateScoreUI(int score)
    {
        if (scoreText is null)
            return;
        // Eleven characters hold the longest int, -2147483648, and the stack buffer avoids
        // formatting into a new string.
        Span<char> digits = stackalloc char[11];
        if (score.TryFormat(digits, out var written))
            scoreText.SetChars(digits[..written]);
    }

    public void PlayScoreBonusTextEffect(BonusTextState state, string text) => scoreBonusText?.PlayEffectByState(state, text, "");

    private static void Pop(Transform star)
    {
        // Ends a pop still running on this star, so two sequences do not fight over its scale.
        // SetTarget below is what lets this call find it.
        Tweens.Kill(star);
        star.LocalScale = Vector3.Zero;
        Tweens.Sequence().Append(star.TweenScale(PopScale, PopSeconds)).Append(star.TweenScale(1f, PopSeconds)).SetTarget(star);
    }
}
