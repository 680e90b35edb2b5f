using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A number that counts from one value to another over a time, a step a frame, written with a prefix and suffix.</summary>
public class NumberRunning : Component
{
    public Text? text;
    public double numFrom;
    public double numTo;
    public string prefix = "";
    public string suffix = "";
    public bool isDotFormat;
    public Action? onDone;
    public int step;
    public bool isRunning;

    /// <summary>Counts over <paramref name="time"/> seconds; counting to the value it starts from ends at once, calling <paramref name="done"/> once.</summary>
    public void startRun(double from, double to, float time, Action? done)
    {
        numFrom = from;
        numTo = to;
        onDone = done;
        if (from == to)
        {
            Finish();
            return;
        }
        var frames = time / Math.Max(Time.DeltaTime, 1e-6f);
        step = time <= 0 ? (int)(to - from) : (int)((to - from) / frames);
        if (step == 0)
            step = to > from ? 1 : -1;
        isRunning = true;
    }

    public void setPrefix(string value) => prefix = value;

    public void setSuffic(string value) => suffix = value;

    public void setText(string value)
    {
        if (text is not null)
            text.Value = value;
    }

    protected override void Start() => text ??= GetComponent<Text>();

    protected override void Update()
    {
        if (!isRunning)
            return;
        var counting = step >= 1 ? numFrom < numTo - step : numFrom > numTo - step;
        if (!counting)
        {
            Finish();
            return;
        }
        numFrom += step;
        Write();
    }

    private void Finish()
    {
        numFrom = numTo;
        isRunning = false;
        Write();
        var done = onDone;
        onDone = null;
        done?.Invoke();
    }

    private void Write()
    {
        var number = isDotFormat ? AnimatorUtil.FormatThousands(numFrom) : numFrom.ToString(CultureInfo.InvariantCulture);
        setText(prefix + number + suffix);
    }
}
