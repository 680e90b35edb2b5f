using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>A music player whose position and length the test sets.</summary>
public class FakeMusicPlayer : MusicPlayer
{
    public float time;
    public float length = 100f;
    public int pauses;

    public override float GetTime() => time;

    public override float GetLength() => length;

    public override void Pause() => pauses++;
}
