using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The pop-up of one judged touch: the judgement word, the running combo in digit sprites and the timing text.
/// It animates for one second and then goes back to the pool it was taken from.
/// </summary>
public class TextScoreBonusEffect : Component
{
    public SceneObject? gTextBad;
    public SceneObject? gTextCool;
    public SceneObject? gTextGood;
    public SceneObject? gTextPerfect;
    public SceneObject? container;
    public SceneObject? ratingContainer;
    public SceneObject? comboContainer;
    public Text? mainText;
    public SpriteRenderer?[] numSprites = Array.Empty<SpriteRenderer?>();
    public Sprite?[] numSpritesSource = Array.Empty<Sprite?>();

    /// <summary>The detail text of the last pop-up (the timing of the touch).</summary>
    public string detailText = "";

    [NonSerialized] private ObjectPool? ownerPool;
    [NonSerialized] private SceneObject? shownWord;
    [NonSerialized] private SpriteRenderer? shownWordRenderer;
    [NonSerialized] private float[] digitStartY = Array.Empty<float>();
    [NonSerialized] private int[] digits = Array.Empty<int>();
    private float wordStartY;
    private float elapsed = -1f;

    public void SetOwnerPool(ObjectPool pool) => ownerPool = pool;

    public void PlayEffectByState(BonusTextState state, string combo, string detail)
    {
        var word = state switch
        {
            BonusTextState.PERFECT => gTextPerfect,
            BonusTextState.GOOD => gTextGood,
            BonusTextState.COOL => gTextCool,
            BonusTextState.BAD => gTextBad,
            _ => null,
        };
        if (word is not null)
            PlayTextEffect(word, combo, detail);
    }

    public void PlayTextEffect(SceneObject word, string combo, string detail)
    {
        if (elapsed >= 0f)
            RestoreStart();
        container?.SetActive(true);
        ratingContainer?.SetActive(SettingController.IsShowRatingStatus);
        comboContainer?.SetActive(SettingController.IsShowComboStatus);
        if (mainText is not null)
        {
            mainText.SceneObject.SetActive(SettingController.IsShowHUD);
            mainText.Value = detail;
        }
        detailText = detail;
        gTextBad?.SetActive(false);
        gTextCool?.SetActive(false);
        gTextGood?.SetActive(false);
        gTextPerfect?.SetActive(false);
        word.SetActive(true);
        shownWord = word;
        shownWordRenderer = word.GetComponent<SpriteRenderer>();
        ShowDigits(combo);
        RecordStart();
        elapsed = 0f;
    }

    protected override void Update()
    {
        if (elapsed < 0f)
            return;
        elapsed += Time.DeltaTime;
        if (elapsed >= PopUpTimeline.Duration)
        {
            container?.SetActive(false);
            RestoreStart();
            elapsed = -1f;
            ownerPool?.Return(SceneObject);
            return;
        }
        var alpha = PopUpTimeline.Alpha(elapsed);
        if (shownWord is not null)
        {
            SetY(shownWord.Transform, wordStartY + PopUpTimeline.WordRise(elapsed));
            SetAlpha(shownWordRenderer, alpha);
        }
        for (var i = 0; i < numSprites.Length; i++)
        {
            if (numSprites[i] is not { } digit)
                continue;
            SetY(digit.Transform, digitStartY[i] + PopUpTimeline.DigitRise(elapsed));
            SetAlpha(digit, alpha);
        }
    }

    private void ShowDigits(string combo)
    {
        if (digits.Length != numSprites.Length)
            digits = new int[numSprites.Length];
        var shown = ComboDigits.TryFill(combo, digits);
        for (var i = numSprites.Length - 1; i >= 0; i--)
        {
            if (numSprites[i] is not { } place)
                continue;
            place.SceneObject.SetActive(shown);
            if (shown && digits[i] < numSpritesSource.Length)
                place.Sprite = numSpritesSource[digits[i]];
        }
    }

    private void RecordStart()
    {
        if (digitStartY.Length != numSprites.Length)
            digitStartY = new float[numSprites.Length];
        wordStartY = shownWord?.Transform.LocalPosition.Y ?? 0f;
        for (var i = 0; i < numSprites.Length; i++)
            digitStartY[i] = numSprites[i]?.Transform.LocalPosition.Y ?? 0f;
    }

    private void RestoreStart()
    {
        if (shownWord is not null)
        {
            SetY(shownWord.Transform, wordStartY);
            SetAlpha(shownWordRenderer, 1f);
        }
        for (var i = 0; i < numSprites.Length && i < digitStartY.Length; i++)
        {
            if (numSprites[i] is not { } digit)
                continue;
            SetY(digit.Transform, digitStartY[i]);
            SetAlpha(digit, 1f);
        }
    }

    private static void SetY(Transform transform, float y)
    {
        var p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    private static void SetAlpha(SpriteRenderer? renderer, float alpha)
    {
        if (renderer is not null)
            renderer.Color = renderer.Color.WithAlpha(alpha);
    }
}
