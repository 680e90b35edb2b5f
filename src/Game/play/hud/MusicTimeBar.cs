using System.Globalization;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>The song's progress bar in the play interface, with the time left; a map may bring its own in its place.</summary>
public class MusicTimeBar : Component
{
    public Slider? sliderTime;
    public Text? txtTimeLeft;
    public Text? txtTime;
    public Button? buttonSkipTime;
    public float timeSkip;

    protected override void Start()
    {
        if (sliderTime is not null)
            sliderTime.Value = 0;
        if (txtTimeLeft is not null)
            txtTimeLeft.Value = "00:00";
        txtTime?.SceneObject.SetActive(RemoteConfig.isEditor);
        buttonSkipTime?.SceneObject.SetActive(false);
        buttonSkipTime?.OnClick.AddListener(OnBtnSkipTimeClick);
    }

    protected override void Update()
    {
        if (GameController.THIS is not { isPlaying: true, musicController: { musicPlayer: { } player } music })
            return;
        var song = music.currentSong ?? LevelController.ins?.GetCurrentSong();
        var start = song?.startTime ?? 0f;
        var t = music.GetCurrentTimePlay() - start;
        var length = song is { endTime: > 0 } ? song.endTime - start : player.GetLength() - start;
        // Written in place: the texts change without making strings.
        Span<char> chars = stackalloc char[AnimatorUtil.ClockChars];
        txtTimeLeft?.SetChars(chars[..AnimatorUtil.FormatDurationClock((int)MathF.Ceiling(length - t), chars)]);
        if (txtTime is { SceneObject.ActiveInHierarchy: true } elapsed
            && (MathF.Truncate(t * 10) / 10).TryFormat(chars, out var written, default, CultureInfo.InvariantCulture))
            elapsed.SetChars(chars[..written]);
        if (sliderTime is not null && length > 0)
            sliderTime.Value = t / length;
    }

    /// <summary>The play jumps ahead, its boxes and timed pieces with it.</summary>
    public void OnBtnSkipTimeClick() => GameController.THIS?.SkipTime(timeSkip);
}
