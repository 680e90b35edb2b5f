using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>Room in the per-frame touch lists: more fingers, keys and boxes under them than a frame ever has.</summary>
    private const int TouchListRoom = 32;

    /// <summary>Seconds a box outlives its travel to the line, on its way off the bottom.</summary>
    private const float BoxLingerSeconds = 1.5f;

    /// <summary>
    /// Fills the pools before play with as many boxes and splashes as the chart ever has on screen at once,
    /// so that no object is made and no list grows during the song.
    /// </summary>
    private void WarmPools()
    {
        if (musicController?.levelData is not { } chart)
            return;
        var entries = new List<ChartEntry>(ChartWalk.AllEntries(chart));
        entries.Sort(static (a, b) => a.start_time.CompareTo(b.start_time));
        var boxWindow = timeMoving * 2 + BoxLingerSeconds;
        var taps = MostAtOnce(entries, boxWindow, entry => !ScoreRules.IsLongNote(BoxTravel.SizeY(entry.length, boxSpeed)));
        var holds = MostAtOnce(entries, boxWindow, entry => ScoreRules.IsLongNote(BoxTravel.SizeY(entry.length, boxSpeed)));
        var container = boxsContainer?.Transform;
        if (boxSquarePrefab is { } tap)
            Warm(boxSquarePool, tap, container, taps, made => made.GetComponent<BoxBase>()?.setInfo(this, boxSquarePool));
        if (boxSquareLongPrefab is { } hold)
            Warm(boxSquareLongPool, hold, container, holds, made => made.GetComponent<BoxBase>()?.setInfo(this, boxSquareLongPool));
        liveBoxes.Capacity = Math.Max(liveBoxes.Capacity, taps + holds);
        foreach (var list in new[] { touchedBoxes, heldThisFrame })
            list.Capacity = Math.Max(list.Capacity, TouchListRoom);
        passBoxes.Capacity = Math.Max(passBoxes.Capacity, TouchListRoom);
        candidates.Capacity = Math.Max(candidates.Capacity, TouchListRoom);
        frameTouches.Capacity = Math.Max(frameTouches.Capacity, TouchListRoom);
        if ((mapData?.tapEffect ?? touchEffectPrefab) is { } splash && SettingController.IsShowNoteSplash)
        {
            var pool = TouchEffectPool(splash);
            Warm(pool, splash, null, 1, ReadyParticles);
            var seconds = splash.Instantiate() is var probe && probe.GetComponent<TouchEffect>() is { } effect ? effect.time : 1f;
            Destroy(probe);
            // Long notes splash again as they are held, so twice the taps' worth.
            Warm(pool, splash, null, 2 * MostAtOnce(entries, seconds, entry => entry.mustHitSection), ReadyParticles);
        }
        WarmPopUps();
        PrepareTextures();
        // A per-world flag is stored on its first read; the first miss reads this one.
        _ = notDie;
    }

    /// <summary>
    /// The pictures of the pooled boxes (every lane's and side's) and splashes are made ready under the
    /// loading overlay, so their first showing in play is not a long frame.
    /// </summary>
    private void PrepareTextures()
    {
        // The HUD's hidden panels and texts too: their pictures and fonts are ready before they first show.
        if (gameUI is { } hud)
            TexturePreparation.Prepare(hud.SceneObject);
        // The stage's hidden layers and every frame of its characters, those a chart event shows later included.
        if (mapObject is not null)
        {
            TexturePreparation.Prepare(mapObject);
            foreach (var animator in mapObject.GetComponentsInChildren<Animator>(includeInactive: true))
            {
                foreach (var clip in animator.Controller?.Clips ?? [])
                {
                    foreach (var frame in clip.SpriteFrames)
                        TexturePreparation.Prepare(frame.Sprite);
                }
            }
        }
        foreach (var pool in new[] { boxSquarePool, boxSquareLongPool, textTouchEffPool }.Concat(touchEffectPoolHash.Values))
        {
            foreach (var obj in pool.FreeObjects)
            {
                TexturePreparation.Prepare(obj);
                if (obj.GetComponent<BoxBase>() is { } box)
                {
                    TexturePreparation.Prepare(box.iconSpriteList);
                    TexturePreparation.Prepare(box.iconSpriteListOpponent);
                    TexturePreparation.Prepare(box.lineSpriteList);
                    TexturePreparation.Prepare(box.lineSpriteListOpponent);
                    TexturePreparation.Prepare(box.lineEndSpriteList);
                    TexturePreparation.Prepare(box.lineEndSpriteListOpponent);
                }
            }
        }
    }

    /// <summary>
    /// Judgement pop-ups made before play: a new one ends the one before it, so a newer one can start while the older
    /// finishes its last frame.
    /// </summary>
    private void WarmPopUps()
    {
        var made = new List<TextScoreBonusEffect>(PopUpsAtOnce);
        for (var i = textTouchEffPool.FreeCount + textTouchEffPool.UsedCount; i < PopUpsAtOnce; i++)
        {
            if (GetScoreTextEffect() is { } popUp)
                made.Add(popUp);
        }
        foreach (var popUp in made)
            textTouchEffPool.Return(popUp.SceneObject, false);
    }

    private const int PopUpsAtOnce = 2;

    /// <summary>A burst played and cleared once, so the splash's particle store has its size before play.</summary>
    private static void ReadyParticles(SceneObject splash)
    {
        if (splash.GetComponent<TouchEffect>()?.particle is { } particle)
        {
            particle.Play();
            particle.Stop(clear: true);
        }
    }

    /// <summary>Makes objects until the pool holds <paramref name="count"/>, all put away.</summary>
    private static void Warm(ObjectPool pool, Template template, Transform? parent, int count, Action<SceneObject>? setUp)
    {
        for (var i = pool.FreeCount + pool.UsedCount; i < count; i++)
        {
            var made = template.Instantiate(parent);
            pool.AddUsed(made);
            setUp?.Invoke(made);
            pool.Return(made, false);
        }
        pool.Reserve(2 * count);
    }

    /// <summary>The most entries of the kind whose start times fall within any span of that many seconds, plus one.</summary>
    private static int MostAtOnce(List<ChartEntry> byStart, float seconds, Func<ChartEntry, bool> counts)
    {
        var most = 0;
        var first = 0;
        var inside = 0;
        for (var last = 0; last < byStart.Count; last++)
        {
            if (!counts(byStart[last]))
                continue;
            inside++;
            for (; byStart[last].start_time - byStart[first].start_time > seconds; first++)
                inside -= counts(byStart[first]) ? 1 : 0;
            most = Math.Max(most, inside);
        }
        return most + 1;
    }
}
