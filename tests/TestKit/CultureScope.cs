using System.Globalization;

namespace Quorvane.TestKit;

/// <summary>
/// Runs a test under a chosen display culture and restores the previous one. The culture belongs to the machine and
/// its thread, not to the game's world, so no fresh world can give it back: this is the one scope that puts something
/// back on dispose.
/// </summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = name.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(name);
    }

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
