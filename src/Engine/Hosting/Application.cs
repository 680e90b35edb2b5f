namespace Quorvane.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class Application
{
    /// <summary>Asks the host to end the application after the current frame.</summary>
    public static void Quit() => EngineContext.Current.QuitRequested = true;
}
