namespace Quorvane.Play;

/// <summary>Called when a music player's audio is ready.</summary>
public delegate void MusicLoadHandler();
