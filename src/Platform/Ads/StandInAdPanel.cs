using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// A stand-in full-screen advert: a full-window house panel above everything else, with a countdown on real time and
/// a close button that works at any moment. Closing before the countdown ends is leaving the advert early;
/// a rewarded advert closed after it is earned.
/// </summary>
public sealed class StandInAdPanel : Component
{
    public const int SortingOrder = 2000;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    public Text? countdownText;
    public Button? closeButton;
    public bool rewarded;
    public float remaining;
    private int shownSeconds = -1;
    private bool ended;
    private bool closed;

    /// <summary>The player closed the panel; true when the countdown had ended.</summary>
    public event Action<bool>? Closed;

    public bool CountdownDone => ended;

    /// <summary>Builds and shows the panel of one advert.</summary>
    public static StandInAdPanel Open(string network, AdFormat format, float countdownSeconds)
    {
        var root = SceneObject.CreateUI("StandInAdPanel");
        DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var background = SceneObject.CreateUI("Background", root.Transform);
        background.RectTransform!.Stretch();
        background.AddComponent<Image>().Color = Color.FromBytes(42, 20, 74);

        var title = Label.Add(root.Transform, "Title", 56, "Quorvane advert\n" + network + " network, " + StandInAdSettings.Word(format).Replace('_', ' '));
        title.SceneObject.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, 420), new Vector2(960, 200));
        var icon = SceneObject.CreateUI("Icon", root.Transform);
        icon.RectTransform!.Place(Centre, Centre, Centre, Vector2.Zero, new Vector2(320, 320));
        var iconImage = icon.AddComponent<Image>();
        iconImage.Sprite = Resources.Load<Sprite>("sprites/ui/icon-advert");
        iconImage.RaycastTarget = false;
        var countdown = Label.Add(root.Transform, "Countdown", 64);
        countdown.SceneObject.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, -320), new Vector2(960, 120));

        var close = SceneObject.CreateUI("Close", root.Transform);
        close.RectTransform!.Place(TopRight, TopRight, TopRight, new Vector2(-40, -40), new Vector2(140, 140));
        close.AddComponent<Image>().Sprite = Resources.Load<Sprite>("sprites/ui/button-cancel");
        var button = close.AddComponent<Button>();
        Label.Add(close.Transform, "Label", 64, "X");

        var panel = root.AddComponent<StandInAdPanel>();
        panel.countdownText = countdown;
        panel.closeButton = button;
        panel.rewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        panel.remaining = countdownSeconds;
        button.OnClick.AddListener(panel.Close);
        panel.ShowCountdown();
        return panel;
    }

    /// <summary>What the close button does.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        Destroy(SceneObject);
        Closed?.Invoke(CountdownDone);
    }

    protected override void Update()
    {
        if (closed || ended)
            return;
        remaining = MathF.Max(0f, remaining - Time.UnscaledDeltaTime);
        ended = remaining <= 0f;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds || countdownText is null)
            return;
        shownSeconds = seconds;
        countdownText.Value = seconds > 0
            ? (rewarded ? "Reward in " : "Ends in ") + seconds + " s"
            : rewarded ? "Reward granted" : "Advert over";
    }
}
