/*
 * Keeps a running number and redraws its text on every change. SetCount stores and shows a value
 * without firing anything; Count goes through it first, so a fired trigger already sees the new
 * count.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A named counter shown in a text; each count fires the first range trigger it lands in.</summary>
public class GameCounter : Component
{
    public string counterID = "";
    public Text? counterText;
    public float currentCount;
    public string prefixCounterText = "";
    public string afterFixCounterText = "";
    public float offsetCountDisplay;
    public List<GameCounterEvent> listEvents = new();

    public void SetCount(float count)
    {
        currentCount = count;
        // The offset changes only the text: a count of 3 with offset 1 shows 4, while ranges still
        // test 3.
        if (counterText is not null)
            counterText.Value = prefixCounterText + (currentCount + offsetCountDisplay).ToString(CultureInfo.InvariantCulture)
                + afterFixCounterText;
    }

    public void Count(float step)
    {
        SetCount(currentCount + step);
        foreach (var counterEvent in listEvents)
        {
            if (counterEvent.countMin <= currentCount && currentCount <= counterEvent.countMax)
            {
                // A matching range without a trigger still ends the search.
                counterEvent.trigger?.Trigger();
                return;
            }
        }
    }
}
