using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// A singer on the stage: turns note events into animator triggers (mirrored for a swapped character), keeps its
/// idle in time with the tempo, tints its sprite and gives the points used to place it and aim the camera.
/// </summary>
public class Character : Component, ISinger, IBpmTickListener, IStageCharacter
{
    private const int Directions = 8;
    private static readonly string[] SingNames = Names("Sing");
    private static readonly string[] SingLongStartNames = Names("SingLongStart");
    private static readonly string[] SingLongEndNames = Names("SingLongEnd");
    private static readonly string[] MissNoteNames = Names("MissNote");
    private static readonly string[] SingLongSpeedNames = Names("SingLongSpeed");

    public Animator? animator;
    public AnimationClip? idleClip;
    public AnimationClip[] singLongClip = [];
    public float idleSpeedScale = 1;
    public Sprite? icon;
    public Sprite? iconDie;
    public float offsetShowCam = 1;
    public Transform? footTranform;
    public Transform? focusCameraTranform;
    public bool isHeroTemplate;
    public float characterSelectionScale = 1;
    public KovoColor? color;
    public Color colorChangeWhenMiss = new(0.33333334f, 0.15686275f, 0.75686276f, 1f);
    public bool isSwapCharacter;
    public string tag = "";
    public string[] tags = [];
    public bool isCustomHealthBarColor;
    public Color healthBarColor;

    /// <summary>
    /// The box, in sheet pixels, that every pose frame was drawn in with the sprite's pivot on it; the sheet keeps
    /// only the part of each frame with the drawing, and the bounds stay the box's whichever frame is shown.
    /// Zero takes the shown sprite's own size.
    /// </summary>
    public Vector2 frameBox;

    public float idleSpeed = 1;
    public float currentBpm;
    public SpriteRenderer? spriteRenderer;
    public bool isPlayingAnimation;

    string IStageCharacter.tag => tag;

    IReadOnlyList<string> IStageCharacter.tags => tags;

    /// <summary>0 and 3 trade places, and so do 4 and 7, when the character faces the other way.</summary>
    public int MirroredDirection(int direction)
    {
        if (!isSwapCharacter)
            return direction;
        return direction switch { 0 => 3, 3 => 0, 4 => 7, 7 => 4, _ => direction };
    }

    public void Sing(int direction)
    {
        if (isPlayingAnimation)
            return;
        SetSingTrigger(SingNames, direction);
        ShowColor(RestingColor());
    }

    public void SingLongStart(int direction)
    {
        if (isPlayingAnimation)
            return;
        ResetSingLongTriggers();
        SetSingTrigger(SingLongStartNames, direction);
        ShowColor(RestingColor());
    }

    public void SingLongEnd(int direction)
    {
        if (isPlayingAnimation)
            return;
        ResetSingLongTriggers();
        SetSingTrigger(SingLongEndNames, direction);
    }

    /// <summary>The trigger of a direction, seen from this side; a direction past the four lanes falls back to its lane's.</summary>
    private void SetSingTrigger(string[] names, int direction)
    {
        if (!TrySetTrigger(Named(names, MirroredDirection(direction))) && direction > 3)
            TrySetTrigger(Named(names, MirroredDirection(direction & 3)));
    }

    public void MissNote(int direction)
    {
        if (isPlayingAnimation)
            return;
        TrySetTrigger(Named(MissNoteNames, MirroredDirection(direction)));
        ShowColor(colorChangeWhenMiss.WithAlpha(RestingColor().A));
    }

    public void Tick(int bpm) => Idle(bpm);

    public void Idle(int bpm)
    {
        if (isPlayingAnimation || spriteRenderer is null)
            return;
        TrySetTrigger("Idle");
        SetTempo(bpm);
        ShowColor(RestingColor());
    }

    public void PlayAnimation(AnimationClip clip)
    {
        isPlayingAnimation = true;
        animator?.Play(clip.Name);
        StartRoutine(DelayedCall.WaitThenInvoke(clip.Length, OnPlayAnimationEnd));
    }

    /// <summary>Plays every clip named exactly so; when none is, every clip whose name contains the text.</summary>
    public void PlayAnimationByName(string animationName)
    {
        var clips = animator?.Clips ?? [];
        var played = false;
        foreach (var clip in clips)
        {
            if (clip.Name != animationName)
                continue;
            PlayAnimation(clip);
            played = true;
        }
        if (played)
            return;
        foreach (var clip in clips)
        {
            if (clip.Name.Contains(animationName, StringComparison.Ordinal))
                PlayAnimation(clip);
        }
    }

    public void ChangeAnimator(AnimatorController controller)
    {
        if (animator is not null)
            animator.Controller = controller;
    }

    public void SetColor(KovoColor newColor)
    {
        color = newColor;
        if (spriteRenderer is null)
            return;
        if (newColor.time > 0)
            spriteRenderer.TweenColor(newColor.ToColor(), newColor.time);
        else
            spriteRenderer.Color = newColor.ToColor();
    }

    public void ChangeColorWhenMiss(Color missColor) => colorChangeWhenMiss = missColor;

    public void SetAlpha(float alpha)
    {
        if (spriteRenderer is not null)
            spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alpha);
    }

    public float GetAlpha() => spriteRenderer?.Color.A ?? 0f;

    public void SetSortingOrder(int order)
    {
        if (spriteRenderer is not null)
            spriteRenderer.SortingOrder = order;
    }

    public int GetSortingOrder() => spriteRenderer?.SortingOrder ?? 0;

    public Vector3 GetFootPosition() => footTranform?.Position ?? Transform.Position;

    /// <summary>Moves the character so that its foot point lands on the position.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position - (GetFootPosition() - Transform.Position);

    public Vector3 GetCenterPosition() => SpriteBounds.Center;

    public Vector3 GetLeftPosition() => GetCenterPosition() - new Vector3(offsetShowCam, 0, 0);

    public Vector3 GetRightPosition() => GetCenterPosition() + new Vector3(offsetShowCam, 0, 0);

    public Vector3 GetBottomPosition() => GetCenterPosition() - new Vector3(0, SpriteBounds.Height / 2, 0);

    public Transform? GetFocusTransform() => focusCameraTranform;

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>()
            ?? GetComponentInChildren<SpriteRenderer>(includeInactive: true)
            ?? Transform.Find("sprite")?.SceneObject.GetComponent<SpriteRenderer>();
        if (spriteRenderer is null)
            return;
        color ??= new KovoColor();
        spriteRenderer.Color = color.ToColor();
        spriteRenderer.Enabled = GameConstants.IS_SHOW_CHARACTER > 0;
    }

    private (Vector3 Center, float Height) SpriteBounds => CharacterBounds.Of(spriteRenderer, Transform, frameBox);

    private Color RestingColor() => color?.ToColor() ?? Color.White;

    private void ShowColor(Color shown)
    {
        if (spriteRenderer is not null)
            spriteRenderer.Color = shown;
    }

    private bool TrySetTrigger(string name)
    {
        if (!AnimatorUtil.HasParameter(name, animator))
            return false;
        animator!.SetTrigger(name);
        return true;
    }

    private void ResetSingLongTriggers()
    {
        for (var d = 0; d < Directions; d++)
        {
            ResetTrigger(SingLongStartNames[d]);
            ResetTrigger(SingLongEndNames[d]);
        }
    }

    private void ResetTrigger(string name)
    {
        if (AnimatorUtil.HasParameter(name, animator))
            animator!.ResetTrigger(name);
    }

    private void SetTempo(float bpm)
    {
        if (bpm == currentBpm)
            return;
        var beat = 60f / bpm;
        idleSpeed = (idleClip?.Length ?? 0f) * idleSpeedScale / beat;
        if (AnimatorUtil.HasParameter("IdleSpeed", animator))
            animator!.SetFloat("IdleSpeed", idleSpeed);
        for (var d = 0; d < Directions; d++)
        {
            var name = SingLongSpeedNames[d];
            if (AnimatorUtil.HasParameter(name, animator) && d < singLongClip.Length)
                animator!.SetFloat(name, singLongClip[d].Length / beat);
        }
        currentBpm = bpm;
    }

    private void OnPlayAnimationEnd() => isPlayingAnimation = false;

    private static string[] Names(string prefix) =>
        Enumerable.Range(0, Directions).Select(d => prefix + d.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The parameter name of a direction; directions outside 0 to 7 are spelt out.</summary>
    private static string Named(string[] names, int direction) =>
        direction >= 0 && direction < Directions ? names[direction] : names[0][..^1] + direction;
}
