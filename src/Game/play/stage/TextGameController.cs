using System.Numerics;
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The word puzzle: a hidden word as covered letter slots and its letters shuffled below, to be tapped in order
/// before the countdown ends. A wrong letter ends it at once; every end closes the panel and raises its event.
/// </summary>
public class TextGameController : Component, ITapSpriteReceiver
{
    private const string QuestionFrames = "1QUESTION";
    private const string FallbackWord = "HAHA";
    private const int FallbackSeconds = 12;

    public List<TextGameTextList> dataConfig = new();
    public TimeCountDown? timeCountDown;
    public List<Sprite> missingAlphaBet = new();
    public ImageAnimate?[] missingTextList = [];
    public Text?[] textList = [];
    public UIEvent onCompleteText = new();
    public UIEvent onOutOfTime = new();
    public UIEvent onWrongText = new();
    public UIEvent onTrueText = new();
    public UIEvent onClose = new();
    public int position;
    public int timeLimit;
    public string answer = "TEST";

    /// <summary>The draw of the words and of the shuffle; tests give it a seed.</summary>
    [NonSerialized] public Random random = Random.Shared;

    public static TextGameController? ins => HeldInstance<TextGameController>.Current.Live;

    public string RandomText(int limit)
    {
        var candidates = dataConfig.Where(entry => entry.time <= limit).ToList();
        var r = random.NextDouble() * candidates.Sum(entry => entry.percent);
        foreach (var entry in candidates)
        {
            if (r < entry.percent && entry.listText.Length > 0)
            {
                timeLimit = (int)entry.time;
                return entry.listText[random.Next(entry.listText.Length)];
            }
            r -= entry.percent;
        }
        timeLimit = FallbackSeconds;
        return FallbackWord;
    }

    public void Play(int limit)
    {
        answer = RandomText(limit);
        Panel?.SetActive(true);
        position = 0;
        timeCountDown?.StartRun(timeLimit, _ => OnOutOfTime(), null);
        answer = answer.Replace(" ", "");
        if (answer.Length > missingTextList.Length)
            answer = answer[..missingTextList.Length];
        foreach (var slot in missingTextList)
        {
            slot?.SceneObject.SetActive(false);
            Cover(slot)?.SetActive(true);
        }
        foreach (var letter in textList)
            LetterButton(letter)?.SetActive(false);
        for (var i = 0; i < answer.Length; i++)
        {
            ShowSlot(missingTextList[i], answer[i] == '?' ? QuestionFrames : answer[i].ToString());
            if (i < textList.Length)
                LetterButton(textList[i])?.SetActive(true);
        }
        var shuffled = Shuffle(answer);
        for (var i = 0; i < shuffled.Length && i < textList.Length; i++)
        {
            if (textList[i] is not { } letter)
                continue;
            letter.Value = shuffled[i].ToString();
            if (letter.GetComponentInParent<OnTapSprite>() is { } tap)
                tap.messageObject = SceneObject;
        }
    }

    public void Close()
    {
        timeCountDown?.Stop();
        Panel?.SetActive(false);
        onClose.Invoke();
    }

    public void OnLetterTap(OnTapSprite tapped)
    {
        var letter = tapped.GetComponentInChildren<Text>()?.Value;
        if (position < answer.Length && letter == answer[position].ToString())
        {
            Cover(missingTextList[position])?.SetActive(false);
            position++;
            AudioManager2.Instance.PlaySFX("clickText", "", -1);
            tapped.SceneObject.SetActive(false);
            onTrueText.Invoke();
            if (position == answer.Length)
            {
                Close();
                onCompleteText.Invoke();
            }
            return;
        }
        onWrongText.Invoke();
        Close();
    }

    /// <summary>Stands in the play's stage, at scale 1.</summary>
    protected override void Start()
    {
        if (GameController.THIS?.Transform.Parent is { } stage)
            Transform.SetParent(stage, false);
        Transform.LocalScale = Vector3.One;
    }

    protected override void Awake() => HeldInstance<TextGameController>.Current.Hold(this);

    private SceneObject? Panel => Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject : null;

    private void OnOutOfTime()
    {
        onOutOfTime.Invoke();
        Close();
    }

    /// <summary>The slot shows the letter's frames, as wide as its first frame is at the slot's height.</summary>
    private void ShowSlot(ImageAnimate? slot, string search)
    {
        if (slot is null)
            return;
        slot.SceneObject.SetActive(true);
        slot.spriteList = missingAlphaBet.Where(sprite => sprite.Name.StartsWith(search, StringComparison.Ordinal)).ToArray();
        if (slot.spriteList.Length > 0 && slot.SceneObject.RectTransform is { } rect)
        {
            var first = slot.spriteList[0].Rect;
            rect.SizeDelta = new Vector2(first.Width * rect.SizeDelta.Y / first.Height, rect.SizeDelta.Y);
            slot.UpdateSprite(0);
        }
    }

    private string Shuffle(string word)
    {
        var remaining = new List<char>(word);
        var shuffled = new StringBuilder(word.Length);
        while (remaining.Count > 0)
        {
            var pick = random.Next(remaining.Count);
            shuffled.Append(remaining[pick]);
            remaining.RemoveAt(pick);
        }
        return shuffled.ToString();
    }

    private static SceneObject? Cover(ImageAnimate? slot) =>
        slot is not null && slot.Transform.ChildCount > 0 ? slot.Transform.GetChild(0).SceneObject : null;

    private static SceneObject? LetterButton(Text? letter) => letter?.GetComponentInParent<OnTapSprite>()?.SceneObject;
}
