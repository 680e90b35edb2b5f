namespace Quorvane.Play;

/// <summary>What the song clock needs of the play controller that owns it.</summary>
public interface IPlayController
{
    /// <summary>The loaded stage map, or null before it is in place.</summary>
    MapData? mapData { get; }

    /// <summary>World units per second at which the note boxes move.</summary>
    float boxSpeed { get; }

    /// <summary>Skips the play forward by that many seconds from the current song time.</summary>
    void SkipTime(float seconds);

    /// <summary>Starts the game once set up (1: the music is ready).</summary>
    void startGame(int mode);
}
