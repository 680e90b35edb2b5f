using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>"Game": the free-play scene where notes fall on four lanes towards the judgement line.</summary>
public static class GameScene
{
    public const string Name = SceneController.SCENE_GAME;

    /// <summary>Lane x positions, one box width apart, filling the 6.4 units the camera always shows.</summary>
    public static readonly float[] LaneXs = { -2.4f, -0.8f, 0.8f, 2.4f };

    /// <summary>Boxes appear above the top of the screen on this row.</summary>
    public const float SpawnRowY = 7.5f;

    /// <summary>A box wholly below this line goes back to its pool.</summary>
    public const float BottomLineY = -7f;

    public const float TopLineY = 6f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build() => BuildPlay<GameController>();

    /// <summary>The falling-note play scene with its controller of type <typeparamref name="T"/>; the controller is returned for a mode to finish.</summary>
    internal static T BuildPlay<T>() where T : GameController, new() => BuildPlay<T, GameUI, HealthBar>();

    /// <summary>The same with the play interface of type <typeparamref name="TUi"/> and a health bar of type <typeparamref name="TBar"/>.</summary>
    internal static T BuildPlay<T, TUi, TBar>() where T : GameController, new() where TUi : GameUI, new() where TBar : HealthBar, new()
    {
        GameSceneTemplates.Register(LaneXs);
        TutorialTemplates.Register();
        if (!Templates.Contains("maps/" + LevelController.ins?.GetCurrentSong()?.id))
            MapTemplates.RegisterAll();

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        // The size the stage is laid out for: 6.4 units across a 540 x 960 portrait; the play rescales from it.
        camera.OrthographicSize = 3.2f * 960f / 540f;
        camera.BackgroundColor = Color.FromBytes(20, 16, 36);

        var background = new SceneObject("Background");
        var world = new SceneObject("World");
        var boxes = new SceneObject("Boxes");
        var bottom = new SceneObject("BottomLine");
        bottom.Transform.LocalPosition = new Vector3(0, BottomLineY, 0);
        var top = new SceneObject("TopLine");
        top.Transform.LocalPosition = new Vector3(0, TopLineY, 0);

        var music = new SceneObject("MusicController");
        var musicController = music.AddComponent<MusicController>();
        musicController.musicPlayer = music.AddComponent<MusicPlayer>();

        var (ui, bar) = GameSceneHud.Build<TUi, TBar>();

        var controllerObject = new SceneObject("GameController");
        var lanes = new Transform?[LaneXs.Length];
        for (var lane = 0; lane < LaneXs.Length; lane++)
        {
            var marker = new SceneObject("Lane" + lane);
            marker.Transform.LocalPosition = new Vector3(LaneXs[lane], SpawnRowY, 0);
            lanes[lane] = marker.Transform;
        }
        var controller = controllerObject.AddComponent<T>();
        controller.mainCamera = camera;
        controller.background = background;
        controller.worldGame = world;
        controller.boxsContainer = boxes;
        controller.bottom1Transform = bottom.Transform;
        controller.topTransform = top.Transform;
        controller.defaulBoxPos = lanes;
        controller.musicController = musicController;
        controller.gameUI = ui;
        controller.gGameOver = ui.gGameOver;
        controller.healthBar = bar;
        controller.boxSquarePrefab = Templates.Get(GameSceneTemplates.TapBox);
        controller.boxSquareLongPrefab = Templates.Get(GameSceneTemplates.HoldBox);
        controller.textScoreBonusEffectPrefab = Templates.Get(GameSceneTemplates.PopUp);
        controller.gDefaultTapArea = Templates.Get(GameSceneTemplates.TapArea);
        controller.touchEffectPrefab = Templates.Get(GameSceneTemplates.Splash);
        SceneGameState.Add(controller);
        LuckyItemsPlace.Add();
        return controller;
    }
}
