using System.Reflection;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.TestKit;

/// <summary>
/// The process-wide state a world leaves behind that a fresh engine context does not clear: taken when a world is
/// made and put back when it is disposed. The one place a test puts anything back by hand.
/// </summary>
internal sealed class ProcessStatics
{
    private readonly List<(FieldInfo Field, object? Value)> constants = typeof(GameConstants)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => !field.IsInitOnly && !field.IsLiteral)
        .Select(field => (field, field.GetValue(null)))
        .ToList();

    private readonly IRemoteSettings remote = RemoteSettingsService.Current;
    private readonly IAssetPackService packs = AssetPackServices.Current;

    /// <summary>The ids a selection of an earlier test left in the unlocked-song list.</summary>
    public static void ClearListedSongIds() => ListSongController.listSongIds.Clear();

    public void Restore()
    {
        LevelController.ins = null;
        RemoteConfig.ins = null;
        foreach (var (field, value) in constants)
            field.SetValue(null, value);
        RemoteSettingsService.Current = remote;
        AssetPackServices.Current = packs;
    }
}
