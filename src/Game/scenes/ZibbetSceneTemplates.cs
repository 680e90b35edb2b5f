/*
 * Defines how each object of the ball mode is built and registers the builders by name, for the
 * scene's pools and for the star's effect. PlatformObject makes both kinds of platform and adds a
 * tag, a MovingLoop and a star to the moving kind. The star looks up its burst by name while it is
 * being built, so that template has to be registered by then. The layer numbers are shared with
 * the scene, which gives them to the road and the player.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Modes.Zibbet;

namespace Quorvane.Scenes;

/// <summary>
/// The ball-mode scene's templates: platforms (plain and moving, a moving one carrying a star until the ball takes
/// it), the back tiles under them, the landing ring and the star's pick-up burst.
/// </summary>
internal static class ZibbetSceneTemplates
{
    public const string Platform = "zibbet/platform";
    public const string MovingPlatform = "zibbet/moving-platform";
    public const string PlatformBack = "zibbet/platform-back";
    public const string Ring = "zibbet/ring";
    public const string StarCollected = "zibbet/star-collected";

    public const int GroundLayer = 8;
    public const int PlatformLayer = 9;

    /// <summary>
    /// Sizes both the collider and the visible mesh, so what the ball hits matches what is seen.
    /// </summary>
    public static readonly Vector3 PlatformSize = new(1.8f, 0.3f, 1.8f);

    private static readonly Color StarColor = Color.FromBytes(255, 214, 70);

    /// <summary>
    /// The builders capture the two materials passed in, so platforms use the caller's own instance
    /// and follow later changes to it.
    /// </summary>
    public static void Register(Material platform, Material ring)
    {
        Templates.Register(Platform, () => PlatformObject(platform, moving: false));
        Templates.Register(MovingPlatform, () => PlatformObject(platform, moving: true));
        Templates.Register(PlatformBack, BackTile);
        Templates.Register(Ring, () => RingObject(ring));
        Templates.Register(StarCollected, StarBurst);
    }

    private static SceneObject PlatformObject(Material material, bool moving)
    {
        var root = new SceneObject(moving ? "MovingPlatform" : "Platform") { Layer = PlatformLayer };
        if (moving)
        {
            root.Tag = LevelGenerator.MovingTag;
            root.AddComponent<MovingLoop>();
        }
        // The collider sits on the root, which keeps its scale of 1; only the mesh child is
        // scaled. Scaling the root instead would apply the size twice.
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = PlatformSize;
        var body = new SceneObject("Body", root.Transform);
        var mesh = new SceneObject("Mesh", body.Transform);
        mesh.Transform.LocalScale = PlatformSize;
        var renderer = mesh.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        var icon = new SceneObject("Icon", body.Transform);
        // Half the platform's height is 0.15, so the icon lies at 0.17, just clear of the top
        // face. The quarter turn about X below lays the upright sprite flat.
        icon.Transform.LocalPosition = new Vector3(0, PlatformSize.Y / 2 + 0.02f, 0);
        icon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        icon.Transform.LocalScale = new Vector3(0.9f);
        // The longer name is needed because the constant Platform in this class hides the
        // component type of the same name.
        var platform = root.AddComponent<Modes.Zibbet.Platform>();
        platform.body = body.Transform;
        platform.sprite = icon.AddComponent<SpriteRenderer>();
        platform.anim = root.AddComponent<Animator>();
        platform.anim.Controller = TriggerController();
        if (moving)
            StarObject(body.Transform);
        return root;
    }

    /// <summary>A gold gem floating over the platform, taken when the ball comes down through it.</summary>
    private static void StarObject(Transform platformBody)
    {
        var star = new SceneObject("Star", platformBody);
        star.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        // A trigger, so the ball passes through the star instead of bouncing off it.
        star.AddComponent<BoxCollider>().IsTrigger = true;
        star.AddComponent<Star>().collectedEffect = Templates.Get(StarCollected);
        var gem = new SceneObject("Gem", star.Transform);
        gem.Transform.LocalScale = new Vector3(0.42f);
        gem.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 4f, 0f, MathF.PI / 4f);
        gem.AddComponent<MeshRenderer>().Material = new Material("Star", StarColor);
    }

    /// <summary>Gold sparks, thrown as soon as the burst stands where the star was.</summary>
    private static SceneObject StarBurst()
    {
        var root = new SceneObject("StarCollected");
        var sparks = root.AddComponent<ParticleSystem>();
        sparks.StartColor = StarColor;
        sparks.StartLifetime = 0.6f;
        sparks.StartSpeed = 3f;
        sparks.StartSize = 0.15f;
        sparks.Duration = 0.1f;
        sparks.Bursts.Add(new ParticleBurst(0.02f, 20));
        // Started while being built, unlike the landing sparks, so whoever creates the burst need
        // not play it. The 20 sparks leave at 0.02, inside the duration of 0.1.
        sparks.Play();
        return root;
    }

    private static SceneObject BackTile()
    {
        var root = new SceneObject("PlatformBack");
        var mesh = new SceneObject("Mesh", root.Transform);
        mesh.Transform.LocalScale = new Vector3(2f, 0.05f, 1.9f);
        var renderer = mesh.AddComponent<MeshRenderer>();
        // Alpha 0 makes the tile start invisible; it shows only once something raises the alpha
        // through meshRenderer.
        renderer.Material = new Material("Back", Color.FromBytes(255, 70, 80).WithAlpha(0f));
        // Uses the same component as a real platform but sets only meshRenderer. There is no
        // collider, sprite or animator here, so the tile is purely visual.
        root.AddComponent<Modes.Zibbet.Platform>().meshRenderer = renderer;
        return root;
    }

    private static SceneObject RingObject(Material material)
    {
        var root = new SceneObject("Ring");
        var disc = new SceneObject("Disc", root.Transform);
        // Flattens the cylinder into a thin disc. The scale is on the child, so the root keeps a
        // scale of 1.
        disc.Transform.LocalScale = new Vector3(1f, 0.005f, 1f);
        var renderer = disc.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Cylinder;
        // Builds a new material from the one passed in, so fading or tinting this ring leaves the
        // caller's material alone.
        renderer.Material = new Material(material);
        root.AddComponent<RoundRingEffect>().ring = renderer;
        return root;
    }

    /// <summary>
    /// Declares the three triggers by the Platform component's own constants, so the names it fires
    /// match the parameters here. Each platform built gets a controller of its own.
    /// </summary>
    private static AnimatorController TriggerController()
    {
        var controller = new AnimatorController("Platform");
        controller.AddParameter(Modes.Zibbet.Platform.HitTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(Modes.Zibbet.Platform.PerfectTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(Modes.Zibbet.Platform.SpawnTrigger, AnimatorParameterType.Trigger);
        return controller;
    }
}
