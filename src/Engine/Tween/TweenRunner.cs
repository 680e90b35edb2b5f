namespace Quorvane.Engine;

/// <summary>Steps every running tween once a frame; a tween made while it steps (in a callback) starts on its next step.</summary>
public sealed class TweenRunner
{
    /// <summary>Room for more tweens than a busy frame runs, so that no list grows during play.</summary>
    private const int Room = 512;

    private readonly List<Tween> running = new(Room);
    private readonly List<Tween> added = new(Room);

    /// <summary>Tweens that are neither done nor driven by a sequence.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in running)
                count += IsLive(tween) ? 1 : 0;
            foreach (var tween in added)
                count += IsLive(tween) ? 1 : 0;
            return count;
        }
    }

    public void Add(Tween tween)
    {
        if (tween.Queued)
            return;
        tween.Queued = true;
        added.Add(tween);
    }

    public void Update(double scaledDelta, double unscaledDelta)
    {
        running.AddRange(added);
        added.Clear();
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (!IsLive(tween))
                continue;
            if (TweenTargets.IsGone(tween.Target))
            {
                tween.Kill();
                continue;
            }
            try
            {
                tween.Step(scaledDelta, unscaledDelta);
            }
            catch (Exception exception)
            {
                // A failing callback ends its own tween only.
                Log.Exception(exception, "Tween callback");
                tween.Kill();
            }
        }
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (IsLive(tween))
                running[kept++] = tween;
            else
                tween.Queued = false;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>
    /// Kills the tweens whose target is this object, or, for a scene object, one of its components
    /// (its transform, its renderer…); returns how many.
    /// </summary>
    public int Kill(object target, bool complete = false) => KillWhere(target, byId: false, complete);

    public int KillById(object id, bool complete = false) => KillWhere(id, byId: true, complete);

    public void KillAll()
    {
        foreach (var tween in running)
            tween.Kill();
        foreach (var tween in added)
            tween.Kill();
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in running)
            if (IsLive(tween) && Targets(tween, target))
                return true;
        foreach (var tween in added)
            if (IsLive(tween) && Targets(tween, target))
                return true;
        return false;
    }

    private int KillWhere(object key, bool byId, bool complete)
    {
        var count = 0;
        // A completion callback may start new tweens; those are not matched by this call.
        var candidates = running.Count + added.Count;
        for (var i = 0; i < candidates; i++)
        {
            var tween = i < running.Count ? running[i] : added[i - running.Count];
            if (!IsLive(tween) || !(byId ? Equals(tween.Id, key) : Targets(tween, key)))
                continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    private static bool IsLive(Tween tween) => !tween.IsDone && tween.Owner is null;

    private static bool Targets(Tween tween, object target) =>
        Equals(tween.Target, target) || (target is SceneObject owner && tween.Target is Component component && component.SceneObject == owner);
}
