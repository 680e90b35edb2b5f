using Quorvane.Engine;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private readonly List<string> loadedScenes = [];
    private string? firstScene;

    /// <summary>Starts the game the way the desktop does: the game set up, then its first scene open.</summary>
    public TestWorld OpenFirstScene()
    {
        SceneManager.SceneLoaded += loadedScenes.Add;
        firstScene = GameBoot.Start();
        SceneManager.LoadScene(firstScene);
        Host.Step();
        return this;
    }

    public string FirstScene => firstScene ?? throw new InvalidOperationException("the game was not started");

    /// <summary>Every scene switched to since the start, in order.</summary>
    public IReadOnlyList<string> LoadedScenes => loadedScenes;

    public ListView SongList => Host.FindObject("Canvas/Songs")!.GetComponent<ListView>()!;

    public SceneObject Row(int index) => SongList.GetCell(index) ?? throw new InvalidOperationException($"row {index} is not shown");

    public Color RowColor(int index) => Row(index).GetComponent<Image>()!.Color;

    public string RowLabel(int index) => Row(index).Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value;

    public void TapRow(int index) => Tap(Row(index));

    public void TapPlay() => Tap(Host.FindObject("Canvas/Play")!);

    private void Tap(SceneObject target)
    {
        Host.Tap(target.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }
}
