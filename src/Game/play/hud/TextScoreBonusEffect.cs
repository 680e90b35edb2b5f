using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The pop-up of one judged touch: the judgement word, the running combo in digit sprites and the timing text.
/// It animates for one second and then goes back to the pool it was taken from. A template without a
/// <see cref="container"/> plays the plain variant instead: "x" and the combo in the judgement's colour.
/// </summary>
public class TextScoreBonusEffect : Component
{
    public Color colorEffectBad = Color.White;
    public Color colorEffectCool = Color.White;
    public Color colorEffectGood = Color.White;
    public Color colorEffectPerfect = Color.White;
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
    public string detailText => new(detailChars, 0, detailLength);

    /// <summary>The pop-up played last in this world: a newer one on the same spot ends it, so words never stack.</summary>
    private static readonly ContextValue<TextScoreBonusEffect?> Latest = new(() => null);

    private static readonly Vector3 HalfSize = new(0.5f, 0.5f, 0f);

    [NonSerialized] private char[] detailChars = new char[TimingText.MaxLength];
    [NonSerialized] private int detailLength;
    [NonSerialized] private ObjectPool? ownerPool;
    [NonSerialized] private SceneObject? shownWord;
    [NonSerialized] private SpriteRenderer? shownWordRenderer;
    [NonSerialized] private float[] digitStartY = Array.Empty<float>();
    [NonSerialized] private int[] digits = Array.Empty<int>();
    private float wordStartY;
    private float elapsed = -1f;
    private bool isPlain;

    public void SetOwnerPool(ObjectPool pool) => ownerPool = pool;

    public void PlayEffectByState(BonusTextState state, string combo, ReadOnlySpan<char> detail)
    {
        var (word, colour) = state switch
        {
            BonusTextState.PERFECT => (gTextPerfect, colorEffectPerfect),
            BonusTextState.GOOD => (gTextGood, colorEffectGood),
            BonusTextState.COOL => (gTextCool, colorEffectCool),
            BonusTextState.BAD => (gTextBad, colorEffectBad),
            _ => (null, Color.White),
        };
        if (word is not null)
            PlayTextEffect(word, combo, detail, colour);
    }

    /// <summary>The full pop-up: word, combo digits and detail line rise and fade; the colour is for the plain variant.</summary>
    public void PlayTextEffect(SceneObject word, string combo, ReadOnlySpan<char> detail, Color colour)
    {
        if (container is null)
        {
            Span<char> plain = stackalloc char[combo.Length + 1];
            plain[0] = 'x';
            combo.CopyTo(plain[1..]);
            PlayTextEffect(word, plain, colour);
            return;
        }
        EndEarlierPopUp();
        if (elapsed >= 0f)
            RestoreStart();
        container.SetActive(true);
        ratingContainer?.SetActive(SettingController.IsShowRatingStatus);
        comboContainer?.SetActive(SettingController.IsShowComboStatus);
        if (mainText is not null)
        {
            mainText.SceneObject.SetActive(SettingController.IsShowHUD);
            mainText.SetChars(detail);
            mainText.Transform.LocalScale = HalfSize;
        }
        KeepDetail(detail);
        ShowOnly(word);
        ShowDigits(combo);
        RecordStart();
        isPlain = false;
        elapsed = 0f;
    }

    /// <summary>
    /// The plain variant: <paramref name="text"/> in <paramref name="colour"/> grows from half size over 0.1 s,
    /// stays 0.5 s and fades over 0.4 s; then the word hides and the pop-up goes back to its pool.
    /// </summary>
    public void PlayTextEffect(SceneObject word, ReadOnlySpan<char> text, Color colour)
    {
        EndEarlierPopUp();
        ShowOnly(word);
        KeepDetail(text);
        if (mainText is not null)
        {
            mainText.SetChars(text);
            mainText.Color = colour;
            mainText.Transform.LocalScale = HalfSize;
        }
        isPlain = true;
        elapsed = 0f;
    }

    private void KeepDetail(ReadOnlySpan<char> detail)
    {
        if (detailChars.Length < detail.Length)
            detailChars = new char[detail.Length];
        detail.CopyTo(detailChars);
        detailLength = detail.Length;
    }

    private void ShowOnly(SceneObject word)
    {
        gTextBad?.SetActive(false);
        gTextCool?.SetActive(false);
        gTextGood?.SetActive(false);
        gTextPerfect?.SetActive(false);
        word.SetActive(true);
        shownWord = word;
        shownWordRenderer = word.GetComponent<SpriteRenderer>();
    }

    private void EndEarlierPopUp()
    {
        if (Latest.Value is { } earlier && earlier != this && earlier.IsAlive && earlier.elapsed >= 0f)
            earlier.End();
        Latest.Value = this;
    }

    protected override void Update()
    {
        if (elapsed < 0f)
            return;
        elapsed += Time.DeltaTime;
        if (isPlain)
            AnimatePlain();
        else if (elapsed >= PopUpTimeline.Duration)
            End();
        else
            Animate();
    }

    private void Animate()
    {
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
        if (mainText is not null)
            mainText.Color = mainText.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// The end: the full pop-up puts back everything as the template had it, the plain one hides its word; either
    /// goes back to its pool (a plain one kept out would be lost to the pool).
    /// </summary>
    private void End()
    {
        if (isPlain)
        {
            shownWord?.SetActive(false);
        }
        else
        {
            container?.SetActive(false);
            RestoreStart();
        }
        elapsed = -1f;
        ownerPool?.Return(SceneObject);
    }

    private void AnimatePlain()
    {
        if (elapsed >= PopUpTimeline.PlainDuration)
        {
            End();
            return;
        }
        if (mainText is null)
            return;
        mainText.Transform.LocalScale = PopUpTimeline.PlainScale(elapsed);
        mainText.Color = mainText.Color.WithAlpha(PopUpTimeline.PlainAlpha(elapsed));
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
        if (mainText is not null)
            mainText.Color = mainText.Color.WithAlpha(1f);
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
