using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Sends touch 0 (which the primary mouse button also drives) to the UI at the start of each frame.
/// The topmost raycast-target graphic under the finger is hit: the highest canvas sorting order
/// first, then the later one in the hierarchy (drawn last). The hit graphic's nearest handler on
/// it or its parents gets the event. A click is a press and a release over the same click handler;
/// a canceled touch sends the release but no click.
/// </summary>
public sealed class EventSystem
{
    private const int PointerFinger = 0;

    private readonly EngineContext context;
    private IPointerDownHandler? pressedDownHandler;
    private IPointerClickHandler? pressedClickHandler;
    private SceneObject? pressedObject;

    internal EventSystem(EngineContext context) => this.context = context;

    public static EventSystem Current => EngineContext.Current.EventSystem;

    /// <summary>True when touch 0 (or, with no touch, the mouse) is over a raycast-target graphic.</summary>
    public bool IsPointerOverUI()
    {
        var touches = context.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == PointerFinger)
                return IsPointerOverUI(touches[i].Position);
        }

        return IsPointerOverUI(context.Input.MousePosition);
    }

    public bool IsPointerOverUI(Vector2 screenPoint) => RaycastTop(screenPoint) is not null;

    /// <summary>
    /// The topmost raycast-target graphic at a screen point (pixels, top-left origin), or null. A graphic
    /// clipped away there by a rect mask above it is not hit.
    /// </summary>
    public Graphic? RaycastTop(Vector2 screenPoint)
    {
        Graphic? top = null;
        foreach (var graphic in context.Graphics)
        {
            if (!graphic.RaycastTarget || graphic.SceneObject.RectTransform is not { } rect || graphic.Canvas is null)
                continue;
            if (rect.ContainsScreenPoint(screenPoint) && UIClipping.IsVisibleAt(graphic.Transform, screenPoint)
                && (top is null || DrawsAbove(graphic, top)))
                top = graphic;
        }

        return top;
    }

    /// <summary>Drops the click of the press in progress, so its release clicks nothing (a drag took the press over).</summary>
    public void CancelPendingClick() => pressedClickHandler = null;

    internal void Process()
    {
        var touches = context.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.FingerId != PointerFinger)
                continue;
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(touch.Position);
                    break;
                case TouchPhase.Ended:
                    Release(touch.Position, click: true);
                    break;
                case TouchPhase.Canceled:
                    Release(touch.Position, click: false);
                    break;
            }
        }
    }

    private void Press(Vector2 position)
    {
        var hit = RaycastTop(position);
        pressedObject = hit?.SceneObject;
        pressedClickHandler = FindHandler<IPointerClickHandler>(hit);
        pressedDownHandler = FindHandler<IPointerDownHandler>(hit);
        pressedDownHandler?.OnPointerDown(new PointerEventData(PointerFinger, position, pressedObject));
    }

    private void Release(Vector2 position, bool click)
    {
        var data = new PointerEventData(PointerFinger, position, pressedObject);
        (pressedDownHandler as IPointerUpHandler ?? FindHandler<IPointerUpHandler>(pressedObject))?.OnPointerUp(data);
        if (click && pressedClickHandler is not null && FindHandler<IPointerClickHandler>(RaycastTop(position)) == pressedClickHandler)
            pressedClickHandler.OnPointerClick(data);
        pressedDownHandler = null;
        pressedClickHandler = null;
        pressedObject = null;
    }

    private static T? FindHandler<T>(Graphic? hit)
        where T : class => FindHandler<T>(hit?.SceneObject);

    private static T? FindHandler<T>(SceneObject? start)
        where T : class
    {
        for (var current = start?.Transform; current is not null; current = current.Parent)
        {
            foreach (var component in current.SceneObject.ComponentList)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
            }
        }

        return null;
    }

    private static bool DrawsAbove(Graphic candidate, Graphic current)
    {
        var candidateOrder = candidate.Canvas!.SortingOrder;
        var currentOrder = current.Canvas!.SortingOrder;
        if (candidateOrder != currentOrder)
            return candidateOrder > currentOrder;
        return CompareHierarchyOrder(candidate.Transform, current.Transform) > 0;
    }

    /// <summary>Compares the positions of two transforms in a depth-first walk of the scene (parents before children).</summary>
    private static int CompareHierarchyOrder(Transform a, Transform b)
    {
        var pathA = SiblingPath(a);
        var pathB = SiblingPath(b);
        for (var i = 0; i < System.Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
                return pathA[i].CompareTo(pathB[i]);
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> SiblingPath(Transform transform)
    {
        var path = new List<int>();
        for (Transform? current = transform; current is not null; current = current.Parent)
            path.Add(current.GetSiblingIndex());
        path.Reverse();
        return path;
    }
}
