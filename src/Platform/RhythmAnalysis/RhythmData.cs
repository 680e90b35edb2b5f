namespace Quorvane.Platform;

/// <summary>
/// The rhythm analysis of one clip: its onsets and its beats, in time order. Filled as the analysis runs;
/// <see cref="IsDone"/> once the whole clip has been read (or the clip could not be read: see <see cref="Error"/>).
/// </summary>
public sealed class RhythmData
{
    private readonly List<Onset> onsets = new();
    private readonly List<Beat> beats = new();

    public bool IsDone { get; private set; }

    /// <summary>A finished analysis holding these onsets and beats (each list in time order).</summary>
    public static RhythmData Of(IEnumerable<Onset> onsets, IEnumerable<Beat> beats)
    {
        var data = new RhythmData();
        data.Complete(onsets.ToList(), beats.ToList());
        return data;
    }

    /// <summary>Why the clip could not be analysed; null when it could.</summary>
    public string? Error { get; private set; }

    public IReadOnlyList<Onset> Onsets => onsets;

    public int OnsetCount => onsets.Count;

    public IReadOnlyList<Beat> Beats => beats;

    /// <summary>Adds to <paramref name="found"/> the onsets at or after <paramref name="from"/> and before <paramref name="to"/>.</summary>
    public void GetOnsets(float from, float to, List<Onset> found) => Collect(onsets, static o => o.Time, from, to, found);

    /// <summary>Adds to <paramref name="found"/> the beats at or after <paramref name="from"/> and before <paramref name="to"/>.</summary>
    public void GetBeats(float from, float to, List<Beat> found) => Collect(beats, static b => b.Time, from, to, found);

    internal void Complete(List<Onset> foundOnsets, List<Beat> foundBeats)
    {
        onsets.AddRange(foundOnsets);
        beats.AddRange(foundBeats);
        IsDone = true;
    }

    internal void Fail(string error)
    {
        Error = error;
        IsDone = true;
    }

    private static void Collect<T>(List<T> items, Func<T, float> timeOf, float from, float to, List<T> found)
    {
        var low = 0;
        var high = items.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (timeOf(items[middle]) < from)
                low = middle + 1;
            else
                high = middle;
        }
        for (var i = low; i < items.Count && timeOf(items[i]) < to; i++)
            found.Add(items[i]);
    }
}
