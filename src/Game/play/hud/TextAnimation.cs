using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A text that types itself out at 0.05 s a character (a rich-text tag appears whole) and hides when done, or
/// shows its text at once.
/// </summary>
public class TextAnimation : Component
{
    public const float SecondsPerCharacter = 0.05f;

    public Text? textUI;
    public bool isPlayAnimation = true;
    public bool autoHideWhenFinish = true;

    private string typing = "";
    private float elapsed = -1f;
    private int shown;

    public void Play(string text)
    {
        SceneObject.SetActive(true);
        if (!isPlayAnimation)
        {
            elapsed = -1f;
            if (textUI is not null)
                textUI.Value = text;
            return;
        }
        if (textUI is not null)
            textUI.Value = "";
        typing = text;
        shown = 0;
        elapsed = 0f;
    }

    protected override void Update()
    {
        if (elapsed < 0f)
            return;
        elapsed += Time.DeltaTime;
        var due = Math.Min(typing.Length, (int)(elapsed / SecondsPerCharacter + 1e-4f));
        if (due != shown)
        {
            shown = SkipTags(typing, due);
            if (textUI is not null)
                textUI.Value = typing[..shown];
        }
        if (elapsed >= typing.Length * SecondsPerCharacter)
            HideWhenDone();
    }

    private void HideWhenDone()
    {
        elapsed = -1f;
        if (textUI is not null)
            textUI.Value = typing;
        if (autoHideWhenFinish)
            SceneObject.SetActive(false);
    }

    /// <summary>A cut inside a rich-text tag moves to the tag's end, so a half tag is never shown.</summary>
    private static int SkipTags(string text, int cut)
    {
        if (cut == 0)
            return 0;
        var open = text.LastIndexOf('<', cut - 1);
        if (open < 0)
            return cut;
        var close = text.IndexOf('>', open);
        if (close >= 0 && close < cut)
            return cut;
        return close < 0 ? cut : close + 1;
    }
}
