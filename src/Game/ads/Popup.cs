/*
 * Shows and hides a panel by copying the anchored position of one of two marker rectangles onto
 * its own. isShowing records the last show or hide call and is not worked out from the position.
 * ReShow chains the two as a routine: hide, a short wait, show.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>A panel moved between a hidden and a shown place; hiding keeps it active, only out of the way.</summary>
public class Popup : Component
{
    public const float ReshowSeconds = 0.2f;

    public RectTransform? hidePos;
    public RectTransform? showPos;
    public SceneObject? popup;
    public RectTransform? rectTransform;
    public bool isShowing;

    public void init()
    {
        rectTransform = SceneObject.RectTransform;
        isShowing = false;
    }

    public void showPopup()
    {
        if (popup is { ActiveSelf: false })
            popup.SetActive(true);
        MoveToShowPosition();
        isShowing = true;
    }

    public void hidePopup()
    {
        if (Rect is { } rect && hidePos is not null)
            rect.AnchoredPosition = hidePos.AnchoredPosition;
        isShowing = false;
    }

    /// <summary>
    /// MoveGuiElement leaves this flag alone, so a panel moved by hand still reports its last show
    /// or hide.
    /// </summary>
    public bool isShow() => isShowing;

    public void ReShow() => StartRoutine(ReshowRoutine());

    public void MoveGuiElement(Vector2 position)
    {
        if (Rect is { } rect)
            rect.AnchoredPosition = position;
    }

    protected override void Start()
    {
        init();
        popup ??= SceneObject;
    }

    /// <summary>
    /// Looked up on first use, so the panel can be moved before Start has run init.
    /// </summary>
    private RectTransform? Rect => rectTransform ??= SceneObject.RectTransform;

    private void MoveToShowPosition()
    {
        if (Rect is { } rect && showPos is not null)
            rect.AnchoredPosition = showPos.AnchoredPosition;
    }

    private IEnumerator ReshowRoutine()
    {
        hidePopup();
        yield return new WaitForSeconds(ReshowSeconds);
        showPopup();
    }
}
