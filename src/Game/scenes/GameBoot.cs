using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>
/// Sets the game up once, after the engine context and the device storage: makes the remote settings, reads the
/// catalogue and the event, makes the run's selection state and registers the scenes (the event's under its id) and
/// the map templates.
/// </summary>
public static class GameBoot
{
    private const string CatalogueAsset = "data/SongData";
    private const string EventAsset = "data/EventSongData";

    /// <summary>Sets the game up and gives the name of the first scene to load.</summary>
    public static string Start()
    {
        // Before the selection state, which follows the remote settings' reloads.
        new SceneObject(nameof(RemoteConfig)).AddComponent<RemoteConfig>();
        var selection = CreateSelection(LoadCatalogue());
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
        EventScene.Register(selection.eventSongData?.eventData?.eventId ?? "");
        GameChallengeScene.Register();
        GameExcerptScene.Register();
        AchievementLayer.Create();
        ModeConsoleCommands.Register();
        PlayConsoleCommands.Register();
        LuckyConsoleCommands.Register();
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
    private static LevelController CreateSelection(SongData catalogue)
    {
        var holder = new SceneObject("LevelController");
        holder.SetActive(false);
        var selection = holder.AddComponent<LevelController>();
        selection.songData = catalogue;
        selection.eventSongData = LoadEvent();
        holder.SetActive(true);
        return selection;
    }

    /// <summary>The event's songs and weeks, when the package holds an event.</summary>
    private static SongData? LoadEvent() =>
        Resources.LoadText(EventAsset) is { } json ? SongData.FromJson(json) : null;
}
