using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A free-play tab: a list type or a story week, with its icon (hidden while it has no picture).</summary>
public class FreePlayTabHeader : TabHeader
{
    public Image? icon;
    public int week;

    public void SetIcon(Sprite? sprite)
    {
        if (icon is null)
            return;
        if (sprite is not null)
            icon.Sprite = sprite;
        // No picture, no blank box.
        icon.SceneObject.SetActive(icon.Sprite is not null);
        ImageUtils.FitHeightToSprite(icon);
    }
}
