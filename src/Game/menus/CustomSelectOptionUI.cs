/*
 * Keeps one index into a list of option objects and shows only the object at that index. Start
 * wires the buttons and selects option 0; Select and Previous then move the index, refresh the
 * view and report it to their callbacks, while SetCurrentSelection moves it without a callback.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>An option stepper: next and previous buttons step through the option objects, showing one at a time.</summary>
public class CustomSelectOptionUI : Component
{
    /// <summary>
    /// Starts at -1 so that selecting option 0 in Start counts as a change and is drawn.
    /// </summary>
    public int currentIndex = -1;
    public int optionCount;
    public bool isCircleLoop;
    public SceneObject?[] optionObjs = [];
    public Button? btnNext;
    public Button? btnPrevious;
    public Button? btnSelection;
    public Action<int>? onNextAction;
    public Action<int>? onPreviousAction;

    protected override void Start()
    {
        // Must precede the selection below, whose range check uses this count.
        optionCount = optionObjs.Length;
        btnNext?.OnClick.RemoveAllListeners();
        btnPrevious?.OnClick.RemoveAllListeners();
        btnSelection?.OnClick.RemoveAllListeners();
        btnNext?.OnClick.AddListener(Select);
        btnSelection?.OnClick.AddListener(Select);
        btnPrevious?.OnClick.AddListener(Previous);
        SetCurrentSelection(0);
    }

    public int GetCurrentSelection() => currentIndex;

    public void SetCurrentSelection(int index)
    {
        if (index < 0 || index >= optionCount || index == currentIndex)
            return;
        currentIndex = index;
        ShowCurrent();
        UpdateArrows();
    }

    public void Select()
    {
        if (!isCircleLoop && currentIndex >= optionCount - 1)
            return;
        // Wraps past the end: with 4 options, index 3 goes to 0.
        currentIndex = currentIndex + 1 >= optionCount ? 0 : currentIndex + 1;
        UpdateArrows();
        ShowCurrent();
        onNextAction?.Invoke(currentIndex);
    }

    public void Previous()
    {
        if (!isCircleLoop && currentIndex <= 0)
            return;
        // Wraps before the start: with 4 options, index 0 goes to 3.
        currentIndex = currentIndex - 1 < 0 ? optionCount - 1 : currentIndex - 1;
        UpdateArrows();
        ShowCurrent();
        onPreviousAction?.Invoke(currentIndex);
    }

    private void ShowCurrent()
    {
        for (var i = 0; i < optionObjs.Length; i++)
            optionObjs[i]?.SetActive(i == currentIndex);
    }

    private void UpdateArrows()
    {
        // When looping, both directions stay possible, so neither arrow is hidden.
        if (isCircleLoop)
            return;
        btnNext?.SceneObject.SetActive(currentIndex < optionCount - 1);
        btnPrevious?.SceneObject.SetActive(currentIndex > 0);
    }
}
