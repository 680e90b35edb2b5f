namespace Quorvane.Play;

/// <summary>Something that moves with the beat; called with the tempo in beats per minute.</summary>
public interface IBpmTickListener
{
    void Tick(int bpm);
}
