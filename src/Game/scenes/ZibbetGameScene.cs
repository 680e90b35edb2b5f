/*
 * Assembles the ball mode's scene in code: ball, camera rig, backdrop, road, music, HUD, pools and
 * controllers. Register ties Build to the scene name. Build registers templates first, since the
 * prefabs and pools fetch them by name, then creates objects and links them by hand, because
 * player, generator, controller and manager refer to one another. Material and mixer instances are
 * shared on purpose between the objects that show or play them and the theme or sound component
 * that controls them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Zibbet;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// "ZibbetGame": the ball mode. A perspective camera follows the ball down a road of platforms; the song's stage
/// stands far ahead as a backdrop, and cubes either side of the road move to the music.
/// </summary>
public static class ZibbetGameScene
{
    public const string Name = SceneController.SCENE_GAME_ZIBBET;

    /// <summary>
    /// Used for both the road's length and its centre, so the two stay in step.
    /// </summary>
    private const float RoadLength = 4000f;
    /// <summary>The stage stands beyond the farthest platform, its floor at the camera's height, so it rises from the horizon.</summary>
    private const float BackdropDistance = 95f;
    private const float BackdropScale = 3.1f;
    private const float BackdropHeight = 28f;
    /// <summary>
    /// Sets the audio processor's band count and the number of cubes, so each band has a cube to
    /// drive.
    /// </summary>
    private const int SpectrumBands = 8;

    /// <summary>From the ball; following smoothly, the camera trails a further half second of travel.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 3.5f, -3f);
    public const float CameraPitch = 15f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        GameSceneTemplates.Register(GameScene.LaneXs);
        // Registers the stage maps only when the current song's map is absent. With no current
        // song the key is just "maps/".
        if (!Templates.Contains("maps/" + LevelController.ins?.GetCurrentSong()?.id))
            MapTemplates.RegisterAll();
        var platformMaterial = new Material("Platform", Color.FromBytes(120, 200, 200));
        var roadMaterial = new Material("Road", Color.White);
        roadMaterial.SetColor(GameTheme.RoadColorProperty, Color.FromBytes(40, 140, 130).WithAlpha(0.4f));
        var ringMaterial = new Material("Ring", Color.White);
        // Has to come before MakePool, which fetches these templates by name.
        ZibbetSceneTemplates.Register(platformMaterial, ringMaterial);

        // The root carries the Player component, while the visible ball is a child used as its
        // jumpingPart. Camera and backdrop are tied to the root, so a jump that moves only the
        // child doesn't move them.
        var ballRoot = new SceneObject("Player");
        var ball = new SceneObject("Ball", ballRoot.Transform) { Tag = Star.PlayerTag };
        ball.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Sphere;
        ball.GetComponent<MeshRenderer>()!.Material = new Material("Ball", Color.FromBytes(255, 236, 200));
        var body = ball.AddComponent<Rigidbody>();
        ball.AddComponent<BoxCollider>();

        // The rig takes the following and the camera beneath it takes the shake, so the two
        // movements act on different transforms and don't overwrite each other.
        var rig = new SceneObject("CameraRig");
        rig.Transform.Position = CameraOffset;
        var camera = new SceneObject("Main Camera", rig.Transform) { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = 75f;
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        camera.BackgroundColor = Color.FromBytes(12, 14, 26);
        var follow = rig.AddComponent<CameraFollow>();
        follow.target = ballRoot.Transform;
        var shake = rig.AddComponent<CameraShake>();
        shake.camTransform = camera.Transform;

        // A child of the ball's root, so it travels along and the stage stays the same distance
        // ahead.
        var backdrop = new SceneObject("Backdrop", ballRoot.Transform);
        backdrop.Transform.LocalPosition = new Vector3(0f, BackdropHeight, BackdropDistance);
        backdrop.Transform.LocalScale = new Vector3(BackdropScale);
        var background = new SceneObject("Background", backdrop.Transform);
        var feet = new SceneObject("CharacterFeet", backdrop.Transform);
        // The backdrop's scale applies here too: -2.5 times 3.1 is -7.75, which puts the feet
        // 20.25 above the ball's root.
        feet.Transform.LocalPosition = new Vector3(0f, -2.5f, 0f);
        var world = new SceneObject("World");

        var road = new SceneObject("Road") { Layer = ZibbetSceneTemplates.GroundLayer };
        // The centre is at 4000 / 2 - 20 = 1980, so a road of 4000 runs from -20 to 3980 and
        // already lies behind the start. Its top is at -0.4 + 0.05 = -0.35.
        road.Transform.Position = new Vector3(0f, -0.4f, RoadLength / 2f - 20f);
        road.Transform.LocalScale = new Vector3(11f, 0.1f, RoadLength);
        road.AddComponent<MeshRenderer>().SharedMaterial = roadMaterial;
        road.AddComponent<BoxCollider>();

        var music = new SceneObject("MusicController");
        var musicController = music.AddComponent<ZibbetMusicController>();
        musicController.musicPlayer = music.AddComponent<MusicPlayer>();
        // One mixer serves both the music output here and the SoundManager below, so the volume
        // that manager sets on it reaches this music.
        var mixer = new AudioMixer("Zibbet");
        var output = music.AddComponent<AudioMixerOutput>();
        (output.Mixer, output.Parameter) = (mixer, SoundManager.MusicVolumeParameter);
        var processor = music.AddComponent<AudioProcessor>();
        processor.musicController = musicController;
        processor.bandCount = SpectrumBands;

        var (ui, bar) = GameSceneHud.Build();
        SoundSwitch(ui.Transform);

        var controller = new SceneObject("GameController").AddComponent<ZibbetGameController>();
        controller.mainCamera = camera;
        controller.background = background;
        controller.worldGame = world;
        controller.characterFootTrans = feet.Transform;
        controller.musicController = musicController;
        controller.gameUI = ui;
        controller.healthBar = bar;
        // Relies on GameSceneTemplates having been registered at the start of Build.
        controller.boxSquarePrefab = Templates.Get(GameSceneTemplates.TapBox);
        controller.textScoreBonusEffectPrefab = Templates.Get(GameSceneTemplates.PopUp);

        var generator = new SceneObject("LevelGenerator").AddComponent<LevelGenerator>();
        generator.platformPool = MakePool(generator.Transform, ZibbetSceneTemplates.Platform, 7);
        generator.movingPlatformPool = MakePool(generator.Transform, ZibbetSceneTemplates.MovingPlatform, 2);
        generator.platformBackPool = MakePool(generator.Transform, ZibbetSceneTemplates.PlatformBack, 7);
        generator.gameController = controller;

        // Added only now because it needs the controller and the generator; the links back to it
        // are set once it exists.
        var player = ballRoot.AddComponent<Player>();
        (player.gameController, player.levelGenerator, player.jumpingPart, player.ballBody, player.mainCamera) =
            (controller, generator, ball.Transform, body, camera);
        (player.groundLayer, player.platformLayer) = (ZibbetSceneTemplates.GroundLayer, ZibbetSceneTemplates.PlatformLayer);
        player.hitEffect = HitEffect();
        generator.player = player;
        controller.player = player;

        var theme = new SceneObject("GameTheme").AddComponent<GameTheme>();
        // These are the instances given to the road and platform renderers, not copies, so the
        // theme can recolour what is on screen. The platform material also colours the spectrum
        // cubes.
        theme.roadShaderList.Add(roadMaterial);
        theme.platformShaderList.Add(platformMaterial);
        theme.bgList.Add(feet);

        var manager = new SceneObject("ZibbetGameManager").AddComponent<ZibbetGameManager>();
        (manager.player, manager.levelGenerator, manager.gameTheme, manager.gameController) = (player, generator, theme, controller);
        // Parented to the ball's root, unlike the platform pools, which sit under the generator.
        manager.roundRingPool = MakePool(ballRoot.Transform, ZibbetSceneTemplates.Ring, 3);
        controller.gameManager = manager;

        var sound = new SceneObject("SoundManager").AddComponent<SoundManager>();
        sound.mainMixer = mixer;
        SpectrumCubes(backdrop.Transform, platformMaterial);
        SceneGameState.Add(controller);
    }

    /// <summary>The burst of sparks on the platform the ball lands on.</summary>
    private static ParticleSystem HitEffect()
    {
        var sparks = new SceneObject("HitEffect").AddComponent<ParticleSystem>();
        sparks.StartColor = Color.FromBytes(255, 236, 200);
        sparks.StartLifetime = 0.4f;
        sparks.StartSpeed = 2.5f;
        sparks.StartSize = 0.12f;
        sparks.Duration = 0.1f;
        sparks.Bursts.Add(new ParticleBurst(0f, 14));
        return sparks;
    }

    /// <summary>
    /// Puts each pool on its own child, named after the template. The template has to be registered
    /// by now, and startAmount is the pool's starting size.
    /// </summary>
    private static Pool MakePool(Transform parent, string template, int startAmount)
    {
        var holder = new SceneObject(template, parent);
        var pool = holder.AddComponent<Pool>();
        (pool.template, pool.startAmount) = (Templates.Get(template), startAmount);
        return pool;
    }

    /// <summary>Two rows of cubes beside the road, ahead of the ball, one per band on each side.</summary>
    private static void SpectrumCubes(Transform ahead, Material material)
    {
        var holder = new SceneObject("Spectrum");
        var follow = holder.AddComponent<CameraFollow>();
        // The parent of the backdrop is the ball's root, so the cubes follow the ball itself and
        // not the distant stage.
        follow.target = ahead.Parent;
        holder.Transform.Position = new Vector3(0f, -0.4f, 30f);
        var spectrum = holder.AddComponent<SpectrumEffects>();
        (spectrum.height, spectrum.width) = (6f, 1.2f);
        // Even bands go left and odd ones right, and band / 2 is a whole-number division, so bands
        // 0 and 1 form the first pair. Band 5 gets side 1 and pair 2: x is 8 + 2 * 1.6 = 11.2 and
        // z is 2 * 2.5 = 5. Each pair stands farther out and farther ahead than the one before.
        for (var band = 0; band < SpectrumBands; band++)
        {
            var cube = new SceneObject("Band" + band, holder.Transform);
            var side = band % 2 == 0 ? -1f : 1f;
            cube.Transform.LocalPosition = new Vector3(side * (8f + band / 2 * 1.6f), 0f, band / 2 * 2.5f);
            cube.Transform.LocalScale = new Vector3(1.2f, 0.2f, 1.2f);
            cube.AddComponent<MeshRenderer>().SharedMaterial = material;
            spectrum.cubeList.Add(cube);
        }
    }

    /// <summary>The music switch, kept under "Sound".</summary>
    private static void SoundSwitch(Transform canvas)
    {
        var button = UiBuilder.Button(canvas, "Sound", new Vector2(150, -230), new Vector2(240, 110), "Sound", anchor: new Vector2(0, 1), pivot: UiBuilder.Centre);
        var setting = button.SceneObject.AddComponent<Setting>();
        setting.settingName = SoundManager.SoundKey;
        // Both labels share one place below the caption; Setting holds a reference to each so that
        // it can show the one that applies.
        var on = Label.Add(button.Transform, "On", 30, "on");
        var off = Label.Add(button.Transform, "Off", 30, "off");
        on.RectTransform.AnchoredPosition = new Vector2(0, -40);
        off.RectTransform.AnchoredPosition = new Vector2(0, -40);
        (setting.on, setting.off) = (on.SceneObject, off.SceneObject);
        button.OnClick.AddListener(setting.ChangeSetting);
    }
}
