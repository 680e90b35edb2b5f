using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes;

namespace Quorvane.Scenes;

/// <summary>"CharacterTester", in development builds only: the hero on an empty stage, driven by the keyboard's digits and arrows.</summary>
public static class CharacterTesterScene
{
    public const string Name = "CharacterTester";
    public const string CharacterId = "default-hero";

    public static void Register()
    {
        if (DevelopmentBuild.IsEnabled)
            SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.BackgroundColor = Color.FromBytes(24, 20, 48);
        CharacterTemplates.Find(CharacterId)?.Instantiate(null, new Vector3(0, -2, 0));
        new SceneObject("Tester").AddComponent<TestCharacterController>();
    }
}
