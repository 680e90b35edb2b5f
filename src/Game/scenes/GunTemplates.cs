/*
 * Registers a template for each gun in a fixed table and publishes a GunsConfig that lists them.
 * Register stores a factory per gun, and that factory calls Gun, which assembles the model from
 * Part meshes and adds the Sight. The model and the sight are separate children of the gun's root,
 * so GunController can move either without the other.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Modes.Shooting;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>
/// The package's guns ("guns/" + id), each a model of simple meshes in its own colours with a red cross-hair
/// sight, and the gun list that names them in display order.
/// </summary>
internal static class GunTemplates
{
    public const string Folder = "guns/";

    private const int SightOrder = NoteSkinTemplates.BoxOrder + 10;
    private const float SightArm = 0.45f;
    private const float SightThickness = 0.07f;

    /// <summary>
    /// The order of the rows is the display order, and Id is both the end of the template path and
    /// the gunID. Barrel is the tube's length in model units.
    /// </summary>
    private static readonly (string Id, Color Body, Color Accent, float Barrel)[] Guns =
    {
        ("gun-1", Color.FromBytes(70, 74, 88), Color.FromBytes(255, 150, 40), 0.9f),
        ("gun-2", Color.FromBytes(40, 90, 170), Color.FromBytes(220, 235, 255), 1.4f),
        ("gun-3", Color.FromBytes(60, 140, 80), Color.FromBytes(250, 220, 60), 0.6f),
    };

    public static void Register()
    {
        var config = new GunsConfig();
        // The loop variables are new on each pass, so every factory keeps its own row's id,
        // colours and barrel length although it runs later.
        foreach (var (id, body, accent, barrel) in Guns)
            config.listGuns.Add(new GunEntry(id, Templates.Register(Folder + id, () => Gun(id, body, accent, barrel))));
        // Provided only once the list is full, so a reader of the config does not meet a partial
        // list.
        GunsConfig.Provide(config);
    }

    private static SceneObject Gun(string id, Color body, Color accent, float barrel)
    {
        var root = new SceneObject("Gun " + id);
        var gun = root.AddComponent<GunController>();
        gun.gunID = id;
        var model = new SceneObject("Model", root.Transform);
        model.Transform.LocalPosition = GunController.RestPosition;
        model.Transform.LocalEulerAngles = GunController.RestRotation;
        var bodyMaterial = new Material("GunBody", body);
        var accentMaterial = new Material("GunAccent", accent);
        Part(model.Transform, "Body", PrimitiveMesh.Cube, bodyMaterial, new Vector3(0, -0.3f, 0), new Vector3(0.5f, 0.6f, 1.6f));
        // The cylinder mesh is 2 units tall, so a scale of barrel / 2 gives the full length, and
        // the turn of 90 degrees lays it along z. The centre is set so that the back end meets the
        // body's front face at 0.8: gun-2, with 1.4, is centred at 1.5 and runs from 0.8 to 2.2.
        var tube = Part(model.Transform, "Barrel", PrimitiveMesh.Cylinder, accentMaterial,
            new Vector3(0, -0.15f, 0.8f + barrel / 2f), new Vector3(0.26f, barrel / 2f, 0.26f));
        tube.LocalEulerAngles = new Vector3(90f, 0, 0);
        // Its top, at -0.5 before the tilt, reaches 0.1 into the body, whose underside is at -0.6,
        // so no gap opens when the grip leans.
        var grip = Part(model.Transform, "Grip", PrimitiveMesh.Cube, bodyMaterial, new Vector3(0, -0.95f, -0.45f), new Vector3(0.36f, 0.9f, 0.42f));
        grip.LocalEulerAngles = new Vector3(-15f, 0, 0);
        Part(model.Transform, "Notch", PrimitiveMesh.Cube, accentMaterial, new Vector3(0, 0.05f, 0.4f), new Vector3(0.12f, 0.16f, 0.32f));
        gun.gunTrans = model.Transform;
        gun.gunSightTrans = Sight(root.Transform);
        return root;
    }

    /// <summary>
    /// Returns the transform so that the caller can turn the part after placing it. DrawOverSprites
    /// is set on every part, since the meshes have to show in front of the scene's sprites.
    /// </summary>
    private static Transform Part(Transform parent, string name, PrimitiveMesh mesh, Material material, Vector3 position, Vector3 size)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial, renderer.DrawOverSprites) = (mesh, material, true);
        return part.Transform;
    }

    /// <summary>A cross-hair of four red arms round a gap, over the boxes.</summary>
    private static Transform Sight(Transform parent)
    {
        var sight = new SceneObject("Sight", parent);
        var bar = GameSceneSprites.Play("healthbar-fill");
        // If the sprite can't be loaded, a size of one unit keeps the divisions below defined.
        var size = bar?.WorldSize ?? Vector2.One;
        (Vector2 Offset, bool Upright)[] arms =
        {
            (new Vector2(-SightArm, 0), false), (new Vector2(SightArm, 0), false),
            (new Vector2(0, -SightArm), true), (new Vector2(0, SightArm), true),
        };
        foreach (var (offset, upright) in arms)
        {
            var arm = new SceneObject("Arm", sight.Transform).AddComponent<SpriteRenderer>();
            (arm.Sprite, arm.Color, arm.SortingOrder) = (bar, Color.FromBytes(255, 60, 60), SightOrder);
            arm.Transform.LocalPosition = new Vector3(offset, 0);
            // Dividing by the sprite's own size turns a wanted length into a scale. Each arm is
            // 0.45 * 0.8 = 0.36 long and centred 0.45 out, so it runs from 0.27 to 0.63 and leaves
            // the middle open. Upright arms use the same scale and are then turned.
            var along = SightArm * 0.8f / size.X;
            var across = SightThickness / size.Y;
            arm.Transform.LocalScale = new Vector3(along, across, 1f);
            if (upright)
                arm.Transform.LocalEulerAngles = new Vector3(0, 0, 90f);
        }
        return sight.Transform;
    }
}
