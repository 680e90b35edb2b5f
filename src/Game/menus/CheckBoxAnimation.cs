/*
 * Shows the animation that belongs to the current value and hides the other; Init jumps to the
 * finished picture, while Toggle plays the change.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>An on/off box drawn by two frame animations: one ending ticked, one ending empty.</summary>
public class CheckBoxAnimation : Component
{
    public ImageAnimate? enable;
    public ImageAnimate? disable;
    public bool isEnable = true;

    public void Init(bool value)
    {
        isEnable = value;
        ShowState(false);
    }

    public void Toggle()
    {
        isEnable = !isEnable;
        ShowState(true);
    }

    private void ShowState(bool animated)
    {
        var current = isEnable ? enable : disable;
        var other = isEnable ? disable : enable;
        if (current is not null)
        {
            if (animated)
                current.Play();
            else
                current.UpdateSprite(current.FrameCount - 1);
            current.SceneObject.SetActive(true);
        }
        if (other is not null)
        {
            other.SceneObject.SetActive(false);
            // Rewinds the hidden animation so that it does not reappear on its old last frame.
            other.UpdateSprite(0);
        }
    }
}
