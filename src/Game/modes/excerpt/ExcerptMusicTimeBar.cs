/*
 * Start fills the two texts once; after that Update moves only the slider, from its own running
 * count of frame times.
 */
using System.Globalization;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Excerpt;

/// <summary>The excerpt's progress: the seconds of play counted here against the current excerpt's length.</summary>
public class ExcerptMusicTimeBar : Component
{
    public MashupCollection? mashupCollection;
    public Slider? slider;
    public Text? txtTime;
    public Text? txtRemainTime;
    public float playedTime;

    /// <summary>
    /// An unassigned medley falls back to the package's; the place in it is static, so both follow
    /// the same run.
    /// </summary>
    private MashupCollection Medley => mashupCollection ??= MashupCollection.Package;

    protected override void Start()
    {
        if (txtTime is not null)
            txtTime.Value = "0";
        if (txtRemainTime is not null)
            txtRemainTime.Value = Medley.CurrentSong.TotalTime.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (GameController.THIS is not { isPlaying: true })
            return;
        playedTime += Time.DeltaTime;
        var total = Medley.CurrentSong.TotalTime;
        // Past the medley's end the length is 0, which must not divide; 6 s into a 15 s excerpt
        // gives 0.4.
        if (slider is not null && total > 0)
            slider.Value = playedTime / total;
    }
}
