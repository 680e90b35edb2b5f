namespace Quorvane.Play;

/// <summary>Called on every beat of a ticker with its tempo in beats per minute.</summary>
public delegate void BeatTickHandler(int bpm);
