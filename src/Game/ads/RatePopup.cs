using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The rate prompt: now and then it asks whether the player likes the game; a yes leads to a second question that
/// opens the store page and remembers, under "Rated", that the player has rated, which ends the asking for good.
/// </summary>
public class RatePopup : Popup
{
    public const string RatedKey = "Rated";
    public static readonly string enjoy = "Bạn yêu quí có thích trò chơi này hay cần thêm bài hát không?";
    public static readonly string like = "Hãy bình luận trên trang ứng dụng giúp mình nhé?";
    public static readonly string dont_like = "Méo thích thì thôi :))";

    public Text? status;
    public Button? btnYes;
    public Button? btnNo;

    /// <summary>Shows the first question one time in three (the world's shared draw), unless the player has rated.</summary>
    public void RandomShow()
    {
        var rated = DeviceStorage.Prefs.GetInt(RatedKey, 0) == 1;
        Log.Info(" Is rate " + (rated ? "True" : "False"));
        if (rated || ListShuffle.sharedRandom.Next(3) != 0)
            return;
        ShowLikeQuestion();
        showPopup();
    }

    public void ShowLikeQuestion() => Ask("Có chứ <3", "Ghét vãi", enjoy, ShowLike, NotRate);

    public void ShowLike()
    {
        Ask("Ngay và luôn", "Biến !!!", like, RateNow, RemindLater);
        ReShow();
    }

    public void showUnlike()
    {
        Ask("Ok, sure", "No, thanks", dont_like, RateNow, RemindLater);
        ReShow();
    }

    /// <summary>Hides the prompt, opens the store page and stores "Rated" whatever the page does.</summary>
    public void RateNow()
    {
        hidePopup();
        UiUtil.OpenStore();
        DeviceStorage.Prefs.SetInt(RatedKey, 1);
        DeviceStorage.Prefs.Save();
    }

    public void NotRate() => hidePopup();

    /// <summary>Hides the prompt; the phone build quits from its "main" scene here, the desktop never does.</summary>
    public void RemindLater() => hidePopup();

    protected override void Start()
    {
        base.Start();
        ShowLikeQuestion();
    }

    private void Ask(string yes, string no, string question, Action onYes, Action onNo)
    {
        Set(btnYes, yes, onYes);
        Set(btnNo, no, onNo);
        if (status is not null)
            status.Value = question;
    }

    private static void Set(Button? button, string label, Action action)
    {
        if (button is null)
            return;
        if (button.SceneObject.GetComponentInChildren<Text>(true) is { } text)
            text.Value = label;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
