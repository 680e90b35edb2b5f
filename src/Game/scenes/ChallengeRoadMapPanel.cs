using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// The road map over the whole screen: a scroll view holding the drawn tree, a back button and the goal detail.
/// It is made inactive; the "Challenge" scene shows it at once, the play scene only after a goal is got over by advert.
/// </summary>
internal static class ChallengeRoadMapPanel
{
    private static readonly Color Background = Color.FromBytes(24, 20, 48);

    public static ChallengeController Build(Transform canvas)
    {
        ChallengeTemplates.Register();
        var panel = SceneObject.CreateUI("RoadMap", canvas);
        panel.SetActive(false);
        panel.RectTransform!.Stretch();
        panel.AddComponent<Image>().Color = Background;
        var controller = panel.AddComponent<ChallengeController>();

        var (scroll, content) = UiBuilder.ScrollColumn(panel.Transform, new Vector2(0, -60), new Vector2(1080, 1680), true, 0f);

        var title = UiBuilder.Text(panel.Transform, "Title", new Vector2(0, 880), new Vector2(700, 120), 64, color: UiBuilder.PaleInk);
        title.Value = "Challenge";
        UiBuilder.Button(panel.Transform, "Back", new Vector2(-400, 880), new Vector2(220, 110), "Back", controller.Hide, fontSize: 48);

        controller.challengeRoadMap = ChallengeRoadMap.Package;
        controller.rootContainer = content.Transform;
        controller.scrollContainer = scroll;
        controller.singleChallengeTemplate = Templates.Get(ChallengeTemplates.Node);
        controller.forkChallengeTemplate = Templates.Get(ChallengeTemplates.Fork);
        controller.challengeAchievementDetail = Detail(panel.Transform);
        return controller;
    }

    private static ChallengeAchievementDetail Detail(Transform parent)
    {
        var (cover, card) = UiBuilder.Dialog(parent, "GoalDetail", 900);
        var detail = cover.AddComponent<ChallengeAchievementDetail>();
        detail.txtTitle = UiBuilder.Text(card.Transform, "Title", new Vector2(0, 340), new Vector2(780, 140), 52, color: UiBuilder.PaleInk);
        detail.txtDescription = UiBuilder.Text(card.Transform, "Description", new Vector2(0, 40), new Vector2(780, 420), 40, color: UiBuilder.PaleInk);
        UiBuilder.Button(card.Transform, "Play", new Vector2(0, -300), new Vector2(420, 140), "Play", detail.OnPlayButtonClicked, fontSize: 48);
        var advert = UiBuilder.Rect(card.Transform, "AdsIcon", new Vector2(170, -300), new Vector2(72, 72));
        advert.AddComponent<Image>().Sprite = Resources.Load<Sprite>("sprites/ui/icon-advert");
        detail.adsIcon = advert;
        UiBuilder.Button(card.Transform, "Close", new Vector2(360, 380), new Vector2(100, 100), "X", () => cover.SetActive(false), fontSize: 48);
        cover.SetActive(false);
        return detail;
    }
}
