namespace Quorvane.Platform;

/// <summary>Opens a web address outside the game.</summary>
public interface IUrlOpener
{
    /// <summary>False when the address is refused or cannot be opened.</summary>
    bool Open(string url);
}
