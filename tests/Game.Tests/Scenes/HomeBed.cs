/*
 * Boots the game on a headless host against a chosen resources folder, so that a test can drive
 * the song selection by taps. The constructor opens the scene that GameBoot.Start names and runs
 * one frame. Selection, SongList and the row helpers look their objects up on each call, so they
 * need the selection to exist at that moment.
 */
using Quorvane.Engine;
using Quorvane.Game.Tests.Core;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>A headless host started the way the desktop game starts: the game set up, then its first scene open.</summary>
internal sealed class HomeBed : IDisposable
{
    private readonly List<string> loadedScenes = [];

    private HomeBed(string resourcesRoot)
    {
        Host = new HeadlessHost();
        Storage = new DeviceStorageScope(Host);
        Resources.Root = resourcesRoot;
        // Subscribed before the first LoadScene so that the opening scene can be recorded as well.
        SceneManager.SceneLoaded += loadedScenes.Add;
        FirstScene = GameBoot.Start();
        SceneManager.LoadScene(FirstScene);
        Host.Step();
    }

    public static HomeBed Start(string resourcesRoot) => new(resourcesRoot);

    public HeadlessHost Host { get; }

    public DeviceStorageScope Storage { get; }

    public string FirstScene { get; }

    /// <summary>Every scene switched to since the start, in order.</summary>
    public IReadOnlyList<string> LoadedScenes => loadedScenes;

    public LevelController Selection => LevelController.ins ?? throw new InvalidOperationException("no selection state");

    public ListView SongList => Host.FindObject("Canvas/Songs")!.GetComponent<ListView>()!;

    public SceneObject Row(int index) => SongList.GetCell(index) ?? throw new InvalidOperationException($"row {index} is not shown");

    public Color RowColor(int index) => Row(index).GetComponent<Image>()!.Color;

    public string RowLabel(int index) => Row(index).Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value;

    public void TapRow(int index) => Tap(Row(index));

    public void TapPlay() => Tap(Host.FindObject("Canvas/Play")!);

    private void Tap(SceneObject target)
    {
        // Aims at the centre of the object's screen rectangle, so the press goes through input and
        // layout instead of calling a handler; two frames follow to process it.
        Host.Tap(target.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }

    public void Dispose() => Storage.Dispose();
}
