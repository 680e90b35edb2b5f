using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>A play controller that starts the music when the song clock says it is ready, and records the calls.</summary>
public sealed class FakePlayController : IPlayController
{
    public MapData? mapData { get; set; }

    public float boxSpeed { get; set; } = 6.25f;

    public MusicController? Music { get; set; }

    public List<float> Skips { get; } = new();

    public int Starts { get; private set; }

    public void SkipTime(float seconds) => Skips.Add(seconds);

    public void startGame(int mode)
    {
        Starts++;
        Music?.PlayMusic();
    }
}
