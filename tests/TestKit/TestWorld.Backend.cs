using Quorvane.Catalogue;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>
    /// The game's web clients ask the server at <paramref name="root"/> (as the desktop's --backend does), with the
    /// credentials <paramref name="environment"/> gives (null for a variable leaves its default).
    /// </summary>
    public TestWorld WithBackend(string root, Func<string, string?>? environment = null)
    {
        BackendSettings.Current = BackendSettings.FromEnvironment(environment ?? (_ => null), root);
        return this;
    }
}
