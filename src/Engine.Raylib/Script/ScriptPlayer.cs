namespace Quorvane.Engine.Raylib;

/// <summary>
/// Hands out a script's commands frame by frame: at most one command a frame, with waits
/// counted on the frame time.
/// </summary>
internal sealed class ScriptPlayer(IReadOnlyList<ScriptCommand> commands)
{
    private int next;
    private double waitLeft;

    public bool IsFinished => next >= commands.Count && waitLeft <= 0;

    /// <summary>The command to carry out in this frame, or null while waiting or when done.</summary>
    public ScriptCommand? Next(double frameSeconds)
    {
        if (waitLeft > 0)
        {
            waitLeft -= frameSeconds;
            if (waitLeft > 0)
                return null;
        }
        while (next < commands.Count)
        {
            var command = commands[next++];
            if (command is not ScriptCommand.Wait wait)
                return command;
            waitLeft = wait.Seconds;
            if (waitLeft > 0)
                return null;
        }
        return null;
    }
}
