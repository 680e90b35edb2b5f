using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// A dialogue box: lines read from a dialogue file type themselves out under the speaker's portrait while the
/// speaker's voice repeats; a tap completes the line or shows the next, and the completion action runs once
/// the last one is dismissed.
/// </summary>
public class Dialog : Component, IPointerUpHandler
{
    public const string PlayerSpeaker = "hero";
    public const string DefaultVoice = "Audio/pixelText";
    public const float SecondsPerCharacter = 0.05f;
    public const float AutoRunDelay = 1f;
    private const string Folder = "maps/";

    public SceneObject? opPlayer;
    public SceneObject? myPlayer;
    public bool isUseCustomCharacter;
    public SceneObject[] listCustomPlayer = [];
    public Text? dialogText;
    public string dialogTextId = "";
    public TextAsset? dialogTextAsset;
    public bool isRandomText;
    public AudioClip? opPlayerSound;
    public bool isOpPlayerSoundLoop = true;
    public AudioClip? myPlayerSound;
    public bool autoRun;
    public string[] lines = [];
    public int lineIndex = -1;
    public Action? onDone;

    [NonSerialized] private Tween? typing;
    [NonSerialized] private Tween? voice;
    [NonSerialized] private bool isOpen;

    public bool IsTyping => typing is { IsDone: false };

    public void Load() => Load(dialogTextId, null);

    /// <summary>Loads the lines and shows the first; a file that cannot be found closes the dialogue, which still calls <paramref name="done"/>.</summary>
    public void Load(string path, Action? done)
    {
        var asset = Resources.Load<TextAsset>(dialogTextId == "" ? path : Folder + dialogTextId) ?? dialogTextAsset;
        onDone = done;
        if (asset is null)
        {
            Log.Error("Error load text assets " + path);
            Close();
            return;
        }
        lines = DialogueText.Lines(asset.Text);
        // The random line is drawn among the spoken ones, so a file's empty last line is never the one shown.
        if (isRandomText && lines.Where(IsSpoken).ToArray() is { Length: > 0 } spoken)
            lines = [spoken[Random.Shared.Next(spoken.Length)]];
        isOpen = true;
        Skip();
        if (isOpen)
            SceneObject.SetActive(true);
    }

    /// <summary>The next line, or the rest of the one being typed, or the end after the last.</summary>
    public void Skip()
    {
        while (true)
        {
            if (lineIndex >= lines.Length - 1)
            {
                Close();
                return;
            }
            if (IsTyping)
            {
                typing!.Complete();
                return;
            }
            var line = lines[++lineIndex];
            if (IsSpoken(line))
            {
                Speak(line);
                return;
            }
        }
    }

    public void OnSkip()
    {
        Skip();
        AudioManager2.Instance.PlaySFX("clickText", "", -1);
    }

    public void OnPointerUp(PointerEventData eventData) => OnSkip();

    /// <summary>Hides the dialogue, stops the typing where it stands and calls the completion action once.</summary>
    public void Close() => Finish(hide: true);

    private void Finish(bool hide)
    {
        isOpen = false;
        var done = onDone;
        onDone = null;
        StopVoice();
        typing?.Kill();
        typing = null;
        if (hide && SceneObject.ActiveInHierarchy)
            SceneObject.SetActive(false);
        done?.Invoke();
    }

    public void PlayExpression(SceneObject portrait, string expression)
    {
        if (portrait.GetComponentInChildren<Animator>(true) is not { } animator)
            return;
        foreach (var clip in animator.Clips)
        {
            if (clip.Name == expression)
                animator.Play(clip.Name);
        }
    }

    protected override void OnDisable() => Finish(hide: false);

    protected override void OnDestroy() => Finish(hide: false);

    private static bool IsSpoken(string line) => line.Length >= 4;

    private void Speak(string line)
    {
        var (speaker, text, expression) = DialogueText.Parts(line);
        var isPlayer = speaker == PlayerSpeaker;
        ShowPortraits(speaker, isPlayer);
        TypeLine(text);
        var clip = (isPlayer ? myPlayerSound : opPlayerSound) ?? Resources.Load<AudioClip>(DefaultVoice);
        if (clip is not null)
        {
            voice = Tweens.Sequence().AppendInterval(Math.Max(clip.Length, SecondsPerCharacter))
                .AppendCallback(() => AudioManager2.Instance.PlaySFX(clip, "")).SetLoops(-1).SetTarget(this);
        }
        var portrait = isUseCustomCharacter || isPlayer ? myPlayer : opPlayer;
        if (portrait is null)
            return;
        portrait.GetComponent<ImageAnimate>()?.Play();
        PlayExpression(portrait, expression);
    }

    private void ShowPortraits(string speaker, bool isPlayer)
    {
        if (isUseCustomCharacter)
        {
            foreach (var custom in listCustomPlayer)
            {
                var matches = string.Equals(custom.Name, speaker, StringComparison.OrdinalIgnoreCase);
                custom.SetActive(matches);
                if (matches)
                    myPlayer = custom;
            }
            return;
        }
        opPlayer?.SetActive(!isPlayer);
        myPlayer?.SetActive(isPlayer);
    }

    private void TypeLine(string text)
    {
        if (dialogText is not { } target)
            return;
        target.Value = "";
        var count = DialogueText.VisibleLength(text);
        var typed = 0f;
        typing = Tweens.To(() => typed, value =>
            {
                typed = value;
                target.Value = DialogueText.Typed(text, (int)value);
            }, count, count * SecondsPerCharacter)
            .SetEase(Ease.Linear).SetTarget(target).OnComplete(OnLineTyped);
    }

    private void OnLineTyped()
    {
        StopVoice();
        myPlayer?.GetComponent<ImageAnimate>()?.Stop();
        opPlayer?.GetComponent<ImageAnimate>()?.Stop();
        if (autoRun)
            StartRoutine(DelayedCall.WaitThenInvoke(AutoRunDelay, Skip));
    }

    private void StopVoice()
    {
        voice?.Kill();
        voice = null;
    }
}
