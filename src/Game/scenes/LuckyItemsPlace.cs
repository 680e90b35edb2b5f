/*
 * Supplies the play scene with its lucky star: Add registers the star's template if needed, then
 * builds a manager with one controller for stars below it. Star is the factory behind the template
 * and makes a single star object with its sprite and sound.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>The play scene's lucky items: one kind, the lucky star, which shields health and doubles the score while in effect.</summary>
public static class LuckyItemsPlace
{
    public const string StarTemplate = "lucky/star";
    public const string StarSprite = "sprites/ui/icon-star";

    /// <summary>Stars drawn over the notes.</summary>
    public const int StarSortingOrder = 600;

    public static LuckyItemManager Add()
    {
        // The guard makes Add repeatable: a later call finds the template present and does not
        // register the name twice.
        if (!Templates.Contains(StarTemplate))
            Templates.Register(StarTemplate, Star);
        var manager = new SceneObject("LuckyItemManager").AddComponent<LuckyItemManager>();
        var stars = new SceneObject("LuckyStars", manager.Transform).AddComponent<LuckyStarItemController>();
        stars.itemInfo = new LuckyItemInfo
        {
            type = LuckyItemType.LuckyStar,
            numberItemMax = 3,
            timeActivating = 8f,
            itemTemplate = Templates.Get(StarTemplate),
            scoreBoostRate = 1f,
            isNotLoseHpWhenTouchWrong = true,
            isNotLoseHPWhenMissNote = true,
        };
        // The controller joins the manager's list only after its item info is filled in, template
        // included.
        manager.luckyItemsController.Add(stars);
        return manager;
    }

    private static SceneObject Star()
    {
        var star = new SceneObject("LuckyStar");
        var renderer = star.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(StarSprite);
        renderer.SortingOrder = StarSortingOrder;
        var item = star.AddComponent<LuckyStarItem>();
        item.activateSoundEff = Resources.Load<AudioClip>("Audio/se_bt_ok");
        return star;
    }
}
