/*
 * Buffers activities between the code that pushes them and the handlers that take them.
 * PushActivity and Register fill two lists, and Dispatch offers each pending activity to the
 * handlers that accept it, in registration order, then removes the handled ones. Ids keep both
 * lists free of duplicates. Nothing here locks, so calls must come from one thread.
 */
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The pending activities and registered handlers of the activity bus, and the once-a-frame dispatch pass.
/// A handler that throws is logged and skipped; its activity still counts as handled.
/// </summary>
public sealed class GameActivityQueue
{
    private List<GameActivity> pending = new();
    private List<IGameActivityHandler> handlers = new();

    public IReadOnlyList<GameActivity> Pending => pending;

    public IReadOnlyList<IGameActivityHandler> Handlers => handlers;

    public void PushActivity(GameActivity activity)
    {
        // Compares with pending activities only, so an id that was already dispatched and removed
        // can be pushed again.
        if (pending.Exists(queued => queued.Id == activity.Id))
            Log.Warning("Double activity: " + activity.Id);
        else
            pending.Add(activity);
        Log.Info("PushActivity, " + activity.GetType().Name + ", handler: " + handlers.Count);
    }

    public void Register(IGameActivityHandler handler)
    {
        Log.Info("REGISTER HANDLER: " + handler.Id);
        if (handlers.Exists(registered => registered.Id == handler.Id))
        {
            Log.Warning("Handler type: " + handler.GetType().Name + " is existing");
            return;
        }
        Log.Info("REGISTER HANDLER: " + handler.GetType().Name + ", act: " + pending.Count);
        handlers.Add(handler);
    }

    public void Unregister(IGameActivityHandler handler)
    {
        Log.Info("UNREGISTER HANDLER: " + handler.Id);
        handlers = handlers.Where(registered => registered.Id != handler.Id).ToList();
    }

    public void Dispatch()
    {
        // With no handler registered the pass ends here, so even an activity with
        // RemoveWhenUnhandled set stays pending until a handler exists.
        if (pending.Count == 0 || handlers.Count == 0)
            return;

        Log.Info("CURRENT UNHANDLE ACTIVITY: " + pending.Count);
        var handledIds = new HashSet<string>(StringComparer.Ordinal);
        // Walks a copy because a handler may push activities while it runs, and changing the list
        // during the loop would throw.
        foreach (var activity in pending.ToList())
        {
            var accepting = handlers.Where(handler => HandlesActivityAttribute.Accepts(handler, activity)).ToList();
            if (accepting.Count > 0 || activity.RemoveWhenUnhandled)
            {
                Log.Info("HANDLER: " + string.Join(", ", accepting.Select(handler => handler.GetType().Name)));
                handledIds.Add(activity.Id);
            }
            foreach (var handler in accepting)
                HandleOne(handler, activity);
        }
        Log.Info("HANDLED: " + handledIds.Count);
        // Filters the list as it is now, not the copy, so activities pushed by handlers during
        // this pass are kept for the next one.
        pending = pending.Where(activity => !handledIds.Contains(activity.Id)).ToList();
    }

    private static void HandleOne(IGameActivityHandler handler, GameActivity activity)
    {
        Log.Info("HANDLER: START " + handler.Id);
        try
        {
            handler.Handle(activity);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "HANDLER: FAILED " + handler.Id);
            return;
        }
        Log.Info("HANDLER: END " + handler.Id);
    }
}
