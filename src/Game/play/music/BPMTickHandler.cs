namespace Quorvane.Play;

/// <summary>Called on every tick of the song clock with the tempo in beats per minute.</summary>
public delegate void BPMTickHandler(int bpm);
