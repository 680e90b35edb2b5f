/*
 * Carries the note, time and lane that LevelGenerator gives a pooled platform, and plays its
 * effects. Spawn pops a newly placed platform, Hit answers a landing, and PlayFailEff flashes a
 * tile until it ends or Reset clears it for reuse. Tweens are tied to the transform or material
 * they change, so the next effect can kill one still running there.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>A platform the ball lands on (and the back tile under it): its note, its landing time and its lane.</summary>
public class Platform : Component
{
    public const string HitTrigger = "Hit";
    public const string PerfectTrigger = "Perfect";
    public const string SpawnTrigger = "Spawn";

    public Animator? anim;
    public Sprite?[] noteSprites = Array.Empty<Sprite?>();
    public SpriteRenderer? sprite;
    public float timePlay;
    public int currentLane;
    public int star;
    public int noteID;
    public LevelNote? noteData;
    public MeshRenderer? meshRenderer;

    /// <summary>The part that bounces when landed on; the platform itself when unset.</summary>
    public Transform? body;

    public void SetSprite(int lane, Sprite? icon)
    {
        noteID = lane;
        if (sprite is null)
            return;
        sprite.SceneObject.SetActive(true);
        sprite.Sprite = icon;
    }

    public void SetSprite(int lane)
    {
        // Folds the lane into 0 to 3 before storing it, so 6 becomes 2; the overload with an icon
        // stores the id as given.
        noteID = lane % 4;
        SetSprite(noteID, noteID < noteSprites.Length ? noteSprites[noteID] : null);
    }

    public void Hit(bool perfect)
    {
        anim?.SetTrigger(HitTrigger);
        if (perfect)
            anim?.SetTrigger(PerfectTrigger);
        var bounce = body ?? Transform;
        Tweens.Kill(bounce);
        // The rest height is 0 rather than the current height, so a hit during a bounce does not
        // make the platform sink further.
        var rest = bounce.LocalPosition with { Y = 0f };
        bounce.LocalPosition = rest with { Y = perfect ? -0.25f : -0.15f };
        bounce.TweenLocalMove(rest, 0.25f).SetTarget(bounce);
    }

    /// <summary>The material flashes three times.</summary>
    public void PlayFailEff()
    {
        if (meshRenderer is null)
            return;
        var material = meshRenderer.Material;
        Tweens.Kill(material);
        // Three flashes of 0.2 seconds take 0.6 in all and end at alpha 0, the same state Reset
        // leaves.
        var flashes = Tweens.Sequence().SetId(this).SetTarget(material);
        for (var i = 0; i < 3; i++)
        {
            flashes.Append(material.TweenFade(1f, 0.1f));
            flashes.Append(material.TweenFade(0f, 0.1f));
        }
    }

    public void Reset()
    {
        if (meshRenderer is null)
            return;
        var material = meshRenderer.Material;
        // Killed before the alpha is written, or a running flash would overwrite it.
        Tweens.Kill(material);
        material.Color = material.Color.WithAlpha(0f);
    }

    public void Spawn()
    {
        anim?.SetTrigger(SpawnTrigger);
        var pop = body ?? Transform;
        Tweens.Kill(pop);
        pop.LocalScale = new Vector3(0.3f);
        pop.TweenScale(Vector3.One, 0.2f).SetTarget(pop);
    }
}
