/*
 * Drives the pop-ups through a simulated host: each test builds a TestWorld, places a template,
 * steps the host, then taps or waits and reads the outcome from scene objects, preferences, the
 * log or the recorded URLs. A pop-up is used only after the first step that follows its placing;
 * PlacePrompt and LookupOf take that step for the prompt and the notice. Tap adds two steps after
 * a touch so that the assertions see its effect. The two country tests put a local HTTP server
 * behind the world and step until the notice's lookup routine has ended.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Ads;

/// <summary>The message box, the rate prompt's three steps and the contact notice's exact country match.</summary>
public sealed class PopupTests
{
    [Fact]
    public void A_two_button_call_after_a_four_button_one_hides_the_last_two_and_a_button_runs_only_its_action()
    {
        using var world = new TestWorld().WithStorage();
        var popup = AdsTemplates.PlaceCommonPopup();
        world.Host.Step();
        var pressed = new List<string>();
        // This call turns all four buttons on, so hidden third and fourth buttons can only be the
        // work of the second call. Its actions record digits, so one left on a button would show
        // up in the list.
        popup.Show("T", "M", "1", () => pressed.Add("1"), "2", () => pressed.Add("2"), "3", () => pressed.Add("3"), "4", () => pressed.Add("4"), false);

        popup.Show("Title", "Message", "Yes", () => pressed.Add("yes"), "No", () => pressed.Add("no"), false);
        Tap(world, popup.button2!.SceneObject);

        Assert.Equal((true, true, false, false), (popup.button1!.SceneObject.ActiveSelf, popup.button2.SceneObject.ActiveSelf,
            popup.button3!.SceneObject.ActiveSelf, popup.button4!.SceneObject.ActiveSelf));
        Assert.Equal(("Yes", "No"), (popup.button1Text!.Value, popup.button2Text!.Value));
        Assert.Equal(["no"], pressed);
        // The action only records a word, and the box stays up: a button press does not close it
        // unless its action does.
        Assert.True(popup.IsShown);
        Assert.Same(popup, CommonPopup.ins);
    }

    /// <summary>
    /// Both rows tap the same point beside the box, so the flag alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_touch_around_the_box_hides_the_popup_only_when_asked(bool closeWhenTouchOut, bool stillShown)
    {
        using var world = new TestWorld().WithStorage();
        var popup = AdsTemplates.PlaceCommonPopup();
        world.Host.Step();
        popup.Show("Title", "Message", "OK", popup.Hide, closeWhenTouchOut);

        world.Host.Tap(new System.Numerics.Vector2(60, 60));
        world.Host.Step(2);

        Assert.Equal(stillShown, popup.IsShown);
    }

    [Fact]
    public void The_rate_prompt_starts_hidden_with_the_first_question_ready()
    {
        using var world = new TestWorld().WithStorage();
        var prompt = PlacePrompt(world);

        Assert.Equal(("Có chứ <3", "Ghét vãi", "Bạn yêu quí có thích trò chơi này hay cần thêm bài hát không?"),
            (Label(prompt.btnYes!), Label(prompt.btnNo!), prompt.status!.Value));
        Assert.False(prompt.isShow());
        // Hidden means two things here: isShow is false and the prompt rests at the position of
        // hidePos.
        Assert.Equal(prompt.hidePos!.AnchoredPosition, prompt.rectTransform!.AnchoredPosition);
    }

    [Fact]
    public void Yes_then_yes_opens_the_store_page_remembers_the_rating_and_hides_the_prompt()
    {
        using var world = new TestWorld().WithStorage();
        var prompt = PlacePrompt(world);
        prompt.ShowLikeQuestion();
        prompt.showPopup();

        Tap(world, prompt.btnYes!.SceneObject);
        // The first yes sends the prompt away before the second question comes. It is back only
        // after ReshowSeconds, so the wait runs 0.05 seconds past that.
        Assert.Equal(prompt.hidePos!.AnchoredPosition, prompt.rectTransform!.AnchoredPosition);
        world.Host.StepSeconds(Popup.ReshowSeconds + 0.05);
        Assert.Equal(("Ngay và luôn", "Biến !!!", "Hãy bình luận trên trang ứng dụng giúp mình nhé?"),
            (Label(prompt.btnYes), Label(prompt.btnNo!), prompt.status!.Value));
        Assert.Equal(prompt.showPos!.AnchoredPosition, prompt.rectTransform.AnchoredPosition);
        Tap(world, prompt.btnYes.SceneObject);

        Assert.Equal([GameConstants.STORE_PAGE_URL], world.Urls.Opened);
        Assert.Equal(1, world.OnDisk.GetInt(RatePopup.RatedKey));
        Assert.False(prompt.isShow());
        Assert.Equal(prompt.hidePos.AnchoredPosition, prompt.rectTransform.AnchoredPosition);
    }

    [Fact]
    public void Yes_then_no_only_hides_the_prompt_and_the_game_goes_on()
    {
        using var world = new TestWorld().WithStorage();
        var prompt = PlacePrompt(world);
        // No ShowLikeQuestion call is needed, because a newly placed prompt already holds the
        // first question.
        prompt.showPopup();

        Tap(world, prompt.btnYes!.SceneObject);
        world.Host.StepSeconds(Popup.ReshowSeconds + 0.05);
        Tap(world, prompt.btnNo!.SceneObject);
        world.Host.Step(5);

        Assert.False(prompt.isShow());
        Assert.True(prompt.IsAlive);
        // Asked also lists addresses that were refused, so an empty list proves that no attempt
        // was made at all.
        Assert.Empty(world.Urls.Asked);
        Assert.Equal(0, world.Prefs.GetInt(RatePopup.RatedKey));
    }

    [Fact]
    public void The_unlike_step_has_its_own_labels_and_text()
    {
        using var world = new TestWorld().WithStorage();
        var prompt = PlacePrompt(world);

        prompt.showUnlike();

        Assert.Equal(("Ok, sure", "No, thanks", "Méo thích thì thôi :))"), (Label(prompt.btnYes!), Label(prompt.btnNo!), prompt.status!.Value));
    }

    /// <summary>
    /// At one chance in three, 3000 calls should show the prompt about 1000 times. The standard
    /// deviation is about 26, so 800 to 1200 leaves more than seven of them on each side and chance
    /// alone will hardly fail the test. With the rating stored as 1, the range 0 to 0 allows no
    /// showing.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 1200)]
    [InlineData(1, 0, 0)]
    public void Random_show_asks_about_one_time_in_three_until_the_player_has_rated(int rated, int least, int most)
    {
        using var world = new TestWorld().WithStorage();
        var prompt = PlacePrompt(world);
        world.Prefs.SetInt(RatePopup.RatedKey, rated);
        var shown = 0;

        for (var call = 0; call < 3000; call++)
        {
            prompt.RandomShow();
            if (prompt.isShow())
                shown++;
            // Hiding after each call clears isShow, so a prompt shown once is not counted again on
            // the next pass.
            prompt.hidePopup();
        }

        Assert.InRange(shown, least, most);
        Assert.Contains(" Is rate " + (rated == 1 ? "True" : "False"), world.Log.All());
    }

    /// <summary>
    /// Entries are split at the comma and compared as they stand: "CN, VN" yields " VN" with its
    /// space, and "vn" differs in case, so neither matches "VN".
    /// </summary>
    [Theory]
    [InlineData("CN,VN", "VN", true)]
    [InlineData("CN, VN", "VN", false)]
    [InlineData("CN,vn", "VN", false)]
    [InlineData("CN", "VN", false)]
    public void The_contact_notice_shows_only_for_a_country_code_listed_exactly(string listed, string country, bool shown)
    {
        using var geo = new LocalHttpServer(_ => ServerReply.Text(200, "{\"status\":\"success\",\"countryCode\":\"" + country + "\"}", "application/json"));
        using var world = new TestWorld().WithStorage().WithBackend(geo.Url(""));
        // The list is set before the notice is placed, so it is there by the time the lookup needs
        // it.
        GameConstants.CONTACT_ADMIN_COUNTRY = listed;

        var notice = AdsTemplates.PlaceContactNotice();
        var lookup = LookupOf(world, notice);
        WallDeadline.StepUntil(world.Host, () => !lookup.IsRunning);

        Assert.Equal(shown, notice.bg!.ActiveSelf);
    }

    /// <summary>
    /// Both bodies name CN, which is listed, so only the HTTP status 500 or the "fail" in the body
    /// can keep the notice hidden.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"status\":\"success\",\"countryCode\":\"CN\"}")]
    [InlineData(200, "{\"status\":\"fail\",\"countryCode\":\"CN\"}")]
    public void A_failed_country_lookup_keeps_the_notice_hidden(int status, string body)
    {
        using var geo = new LocalHttpServer(_ => ServerReply.Text(status, body, "application/json"));
        using var world = new TestWorld().WithStorage().WithBackend(geo.Url(""));
        GameConstants.CONTACT_ADMIN_COUNTRY = "CN";

        var notice = AdsTemplates.PlaceContactNotice();
        var lookup = LookupOf(world, notice);
        WallDeadline.StepUntil(world.Host, () => !lookup.IsRunning);

        Assert.False(notice.bg!.ActiveSelf);
    }

    /// <summary>The notice's lookup routine, started when the notice starts.</summary>
    private static Routine LookupOf(TestWorld world, NoticeContactAdmin notice)
    {
        // The routine exists only once the notice has started, so without this step lookup would
        // still be null.
        world.Host.Step();
        return notice.lookup!;
    }

    private static RatePopup PlacePrompt(TestWorld world)
    {
        var prompt = AdsTemplates.PlaceRatePopup();
        world.Host.Step();
        // The value is thrown away: the getter is called for its own work, before any test presses
        // a button that may ask for a URL.
        _ = world.Urls;
        return prompt;
    }

    private static string Label(Button button) => button.SceneObject.GetComponentInChildren<Text>(true)!.Value;

    /// <summary>
    /// The touch goes through the host at the centre of the target's screen rectangle, not straight
    /// to the button's action, so the button has to be where the touch lands. The target needs a
    /// RectTransform.
    /// </summary>
    private static void Tap(TestWorld world, SceneObject target)
    {
        world.Host.Tap(target.RectTransform!.GetScreenRect().Center);
        world.Host.Step(2);
    }
}
