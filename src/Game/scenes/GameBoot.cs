using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>
/// Sets the game up once, after the engine context and the device storage: makes the remote settings, reads the
/// catalogue, makes the run's selection state and registers the scenes and the map templates.
/// </summary>
public static class GameBoot
{
    private const string CatalogueAsset = "data/SongData";

    /// <summary>Sets the game up and gives the name of the first scene to load.</summary>
    public static string Start()
    {
        // Before the selection state, which follows the remote settings' reloads.
        new SceneObject(nameof(RemoteConfig)).AddComponent<RemoteConfig>();
        CreateSelection(LoadCatalogue());
        _ = AdsManager.ins;
        MapTemplates.RegisterAll();
        GameScene.Register();
        NoteUpGameScene.Register();
        TwoJammerGameScene.Register();
        TwoJammerSongListScene.Register();
        HomeScene.Register();
        ModeSelectScene.Register();
        FreePlayScene.Register(FreePlaySongList);
        CollectionScene.Register();
        ZibbetGameScene.Register();
        ZibbetSongListScene.Register();
        ShottingGameScene.Register();
        ShottingSongListScene.Register();
        CharacterTesterScene.Register();
        ChallengeScene.Register();
        GameChallengeScene.Register();
        AchievementLayer.Create();
        ModeConsoleCommands.Register();
        return HomeScene.Name;
    }

    /// <summary>The song list the free-play screen hosts, known to the game state as the live list.</summary>
    private static ListSongController FreePlaySongList(Transform area)
    {
        var list = SongListPanel.Build(area);
        if (GameStatic.ins is { } state)
            state.listSongController = list;
        return list;
    }

    /// <summary>The package catalogue; an unreadable one logs an error and gives an empty catalogue.</summary>
    private static SongData LoadCatalogue() => SongData.FromJson(Resources.LoadText(CatalogueAsset) ?? "");

    /// <summary>The selection state that lives for the whole run, woken with the catalogue already in place.</summary>
    private static void CreateSelection(SongData catalogue)
    {
        var holder = new SceneObject("LevelController");
        holder.SetActive(false);
        var selection = holder.AddComponent<LevelController>();
        selection.songData = catalogue;
        holder.SetActive(true);
    }
}
