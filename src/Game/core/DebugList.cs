using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Core;

/// <summary>
/// The developer tools: hides the scene's test objects, registers the console commands and adds the console's
/// window (<see cref="DeveloperConsoleWindow"/>) on its own object. It exists only in
/// development builds: <see cref="AddIfDevelopmentBuild"/> adds it there, and one placed in any other build removes itself.
/// </summary>
public class DebugList : Singleton<DebugList>
{
    public List<SceneObject> listTestObjects = new();

    /// <summary>Called by the host once at start-up; gives the tools, or nothing outside development builds.</summary>
    public static DebugList? AddIfDevelopmentBuild() => DevelopmentBuild.IsEnabled ? Instance : null;

    protected override void Awake()
    {
        base.Awake();
        if (DevelopmentBuild.IsEnabled)
            return;
        Log.Warning("DebugList removed: not a development build");
        Destroy(this);
    }

    protected override void Start()
    {
        if (!DevelopmentBuild.IsEnabled)
            return;
        foreach (var testObject in listTestObjects)
            testObject.SetActive(false);
        DeveloperConsole.RegisterCommand("kc", "Khong chet", nameof(NotDie), typeof(DebugList));
        DeveloperConsole.RegisterCommand("uw", "Unlock Story Mode", nameof(UnlockStoryModeWeek), typeof(DebugList));
        DeveloperConsole.RegisterCommand("sc", "Swap Character", nameof(SwapCharacter), typeof(DebugList));
        DeveloperConsole.RegisterCommand("songcheck", "Check songs in build", nameof(SongDataUnitTest.CheckCatalogue), typeof(SongDataUnitTest));
        DeveloperConsole.RegisterCommand("mapcheck", "Check map music", nameof(MapDataUnitTest.CheckPackageMaps), typeof(MapDataUnitTest));
        SceneObject.AddComponent<DeveloperConsoleWindow>();
    }

    /// <summary>0 or more makes the player immortal; a negative value ends that.</summary>
    public static void NotDie(int value) => GameController.notDie = value >= 0;

    public static void UnlockStoryModeWeek(int week) => StorageServices.Instance.GetModeLockStore().SetCurrentWeekUnlock(week);

    /// <summary>Flips which side the player sings for the songs started from now on, and at once in a running play.</summary>
    public static void SwapCharacter()
    {
        if (LevelController.ins is { } selection)
            selection.isSwapCharacter = !selection.isSwapCharacter;
        GameStatic.ins?.gameController?.mapData?.SwapCharacter();
    }
}
