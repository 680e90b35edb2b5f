using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// A countdown text on real time (pausing the game does not slow it): it writes the whole seconds left, calls
/// its tick action each time they fall and its end action once the time is below zero.
/// </summary>
public class TimeCountDown : Component
{
    public Text? text;
    public bool isTimeFormat;
    public string prefixTxt = "";
    public string endTxt = "";
    public float time;
    public float speed = 1f;
    public float updateInterval = 1f;

    private bool running;
    private bool showText = true;
    private int lastWholeSecond;
    private Action<bool>? onEnd;
    private Action<int>? onTick;
    private float lastUpdate;

    public bool IsRunning => running;

    public void StartRun(float seconds, Action<bool>? end, Action<int>? tick)
    {
        time = seconds;
        lastUpdate = Time.RealtimeSinceStartup;
        running = true;
        showText = true;
        onEnd = end;
        onTick = tick;
        lastWholeSecond = (int)seconds;
        UpdateText();
    }

    /// <summary>Stops counting; the end action is not called.</summary>
    public void Stop() => running = false;

    public void setText(string value)
    {
        if (text is not null)
            text.Value = value;
    }

    public void setUpdateTextFlag(bool value) => showText = value;

    public int GetTime() => (int)time;

    protected override void Start()
    {
        text ??= GetComponent<Text>();
        if (time > 0)
            StartRun((int)time, onEnd, onTick);
    }

    protected override void Update()
    {
        if (!running)
            return;
        if (time < 0)
        {
            running = false;
            onEnd?.Invoke(true);
            if (!running)
                return;
        }
        var now = Time.RealtimeSinceStartup;
        if (now - lastUpdate < updateInterval)
            return;
        time -= now - lastUpdate;
        var whole = WholeSecondsLeft;
        if (whole < lastWholeSecond)
        {
            lastWholeSecond = whole;
            onTick?.Invoke(whole);
        }
        UpdateText();
        lastUpdate = now;
    }

    /// <summary>The seconds left rounded up; never below 0, which it shows from the last update before the end.</summary>
    private int WholeSecondsLeft => Math.Max(0, (int)MathF.Ceiling(time));

    private void UpdateText()
    {
        if (!showText || text is null)
            return;
        var seconds = WholeSecondsLeft;
        text.Value = prefixTxt + (isTimeFormat ? AnimatorUtil.FormatDurationWords(seconds) : seconds.ToString()) + endTxt;
    }
}
