using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>
/// The play scene's templates: the note skins (the default skin gives the scene's tap and hold boxes and its
/// default tap area), the judgement pop-up and the Perfect splash, and the plain pop-up and spark splash that
/// maps may name instead.
/// </summary>
internal static class GameSceneTemplates
{
    private const string DefaultSkin = NoteSkinTemplates.Folder + "default-note";
    public const string TapBox = DefaultSkin + NoteSkinTemplates.ShortSuffix;
    public const string HoldBox = DefaultSkin + NoteSkinTemplates.LongSuffix;
    public const string TapArea = DefaultSkin + NoteSkinTemplates.TapAreaSuffix;
    public const string PopUp = "game/score-pop-up";
    public const string Splash = "game/perfect-splash";
    public const string PlainPopUp = "game/plain-pop-up";
    public const string SparkSplash = "game/spark-splash";

    /// <summary>Over the stage and its singers, under the receptors and the notes, so a pop-up never hides a lane.</summary>
    private const int PopUpOrder = NoteSkinTemplates.BoxOrder - 6;

    /// <summary>
    /// The pop-up is placed on the judgement line's side of the screen centre at 1.3 times this size: the word
    /// about two lanes wide with the combo under it, both above the receptors.
    /// </summary>
    private const float PopUpRise = 0.9f;
    private const float WordScale = 0.3f;
    private const float DigitScale = 0.35f;
    private const float DigitSpacing = 0.3f;
    private const float ComboBelowWord = 0.45f;
    private const float DetailBelowWord = 0.8f;

    /// <summary>The detail line's canvas: 300 by 80 units at a hundredth of a world unit each; drawn at half size.</summary>
    private static readonly Vector2 DetailSize = new(300f, 80f);
    private const float DetailUnit = 0.01f;
    private const int DetailFontSize = 56;
    private const int PlainFontSize = 72;
    private static readonly string[] Words = { "perfect", "good", "cool", "bad" };

    public static void Register(IReadOnlyList<float> laneXs)
    {
        NoteSkinTemplates.RegisterAll(laneXs);
        Templates.Register(PopUp, PopUpEffect);
        Templates.Register(Splash, () => SplashObject(LaneColours, 16, 3f, 0.18f));
        Templates.Register(PlainPopUp, PlainPopUpEffect);
        Templates.Register(SparkSplash, () => SplashObject(SparkColours, 28, 4.5f, 0.1f));
    }

    private static SceneObject PopUpEffect()
    {
        var root = new SceneObject("ScorePopUp");
        var effect = root.AddComponent<TextScoreBonusEffect>();
        var container = new SceneObject("Container", root.Transform);
        container.Transform.LocalPosition = new Vector3(0, PopUpRise, 0);
        effect.container = container;
        var rating = new SceneObject("Rating", container.Transform);
        effect.ratingContainer = rating;
        AddWords(effect, rating.Transform);
        var comboPlaces = new SceneObject("Combo", container.Transform);
        comboPlaces.Transform.LocalPosition = new Vector3(0, -ComboBelowWord, 0);
        effect.comboContainer = comboPlaces;
        effect.numSprites = new SpriteRenderer?[3];
        for (var i = 0; i < effect.numSprites.Length; i++)
        {
            var digit = new SceneObject("Digit" + i, comboPlaces.Transform).AddComponent<SpriteRenderer>();
            digit.Transform.LocalPosition = new Vector3((i - 1) * DigitSpacing, 0, 0);
            digit.Transform.LocalScale = new Vector3(DigitScale, DigitScale, 1f);
            digit.SortingOrder = PopUpOrder;
            effect.numSprites[i] = digit;
        }
        effect.numSpritesSource = new Sprite?[10];
        for (var d = 0; d < 10; d++)
            effect.numSpritesSource[d] = GameSceneSprites.Play("num" + d);
        effect.mainText = TextLine(container.Transform, DetailBelowWord, DetailFontSize);
        container.SetActive(false);
        return root;
    }

    /// <summary>The pop-up without a container: the word, and under it "x" and the combo in the word's colour.</summary>
    private static SceneObject PlainPopUpEffect()
    {
        var root = new SceneObject("PlainPopUp");
        var effect = root.AddComponent<TextScoreBonusEffect>();
        var rating = new SceneObject("Rating", root.Transform);
        rating.Transform.LocalPosition = new Vector3(0, PopUpRise, 0);
        AddWords(effect, rating.Transform);
        effect.mainText = TextLine(rating.Transform, ComboBelowWord, PlainFontSize);
        return root;
    }

    /// <summary>The four judgement words, hidden, and their colours.</summary>
    private static void AddWords(TextScoreBonusEffect effect, Transform parent)
    {
        var words = new SceneObject[Words.Length];
        for (var i = 0; i < Words.Length; i++)
        {
            words[i] = new SceneObject(Words[i], parent);
            var renderer = words[i].AddComponent<SpriteRenderer>();
            words[i].Transform.LocalScale = new Vector3(WordScale, WordScale, 1f);
            renderer.Sprite = GameSceneSprites.Play(Words[i]);
            renderer.SortingOrder = PopUpOrder;
            words[i].SetActive(false);
        }
        (effect.gTextPerfect, effect.gTextGood, effect.gTextCool, effect.gTextBad) = (words[0], words[1], words[2], words[3]);
        (effect.colorEffectPerfect, effect.colorEffectGood, effect.colorEffectCool, effect.colorEffectBad) =
            (Color.FromBytes(255, 210, 63), Color.FromBytes(61, 220, 151), Color.FromBytes(74, 168, 255), Color.FromBytes(255, 94, 91));
    }

    /// <summary>A line of text below the word (the touch's timing, or the plain combo), on a canvas that moves with the pop-up.</summary>
    private static Text TextLine(Transform container, float below, int fontSize)
    {
        var canvasObject = SceneObject.CreateUI("Detail", container);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingOrder = PopUpOrder;
        canvasObject.RectTransform!.SizeDelta = DetailSize;
        canvasObject.Transform.LocalPosition = new Vector3(0, -below, 0);
        canvasObject.Transform.LocalScale = new Vector3(DetailUnit, DetailUnit, 1f);
        var line = SceneObject.CreateUI("Text", canvasObject.Transform);
        line.RectTransform!.Stretch();
        var text = line.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.ReserveChars(TimingText.MaxLength);
        return text;
    }

    private static SceneObject SplashObject(Color[] laneColours, int particles, float speed, float size)
    {
        var root = new SceneObject("PerfectSplash");
        var effect = root.AddComponent<TouchEffect>();
        var burst = new SceneObject("Particles", root.Transform).AddComponent<ParticleSystem>();
        burst.StartLifetime = 0.35f;
        burst.StartSpeed = speed;
        burst.StartSize = size;
        burst.Duration = 0.1f;
        burst.Bursts.Add(new ParticleBurst(0f, particles));
        effect.particle = burst;
        effect.colorLane = laneColours;
        effect.time = 0.5f;
        return root;
    }

    private static readonly Color[] LaneColours =
    {
        Color.FromBytes(194, 75, 153), Color.FromBytes(0, 255, 255), Color.FromBytes(18, 250, 5), Color.FromBytes(249, 57, 63),
    };

    /// <summary>Icy tints of the lane colours.</summary>
    private static readonly Color[] SparkColours =
    {
        Color.FromBytes(240, 200, 255), Color.FromBytes(200, 255, 255), Color.FromBytes(210, 255, 200), Color.FromBytes(255, 210, 215),
    };
}
