namespace Quorvane.Play;

/// <summary>Called when a music player's audio cannot be loaded, with the reason.</summary>
public delegate void MusicLoadErrorHandler(string error);
