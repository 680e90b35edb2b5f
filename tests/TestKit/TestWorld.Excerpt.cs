using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>
    /// The content package with <paramref name="medley"/> as the package medley, a selection whose list is the
    /// content catalogue (or its first <paramref name="catalogueSize"/> songs), and a stand-in for the mode screen.
    /// </summary>
    public TestWorld WithMedley(MashupCollection medley, int catalogueSize = int.MaxValue)
    {
        WithContent();
        EngineContext.Current.Services.Set(medley);
        GameExcerptScene.Register();
        SceneManager.Register(SceneController.SCENE_MODE_SELECT, () => new SceneObject("ModeSelectStandIn"));
        var chosen = new SceneObject("LevelController").AddComponent<LevelController>();
        chosen.listSong = ContentFiles.ReadCatalogue().listSong.Take(catalogueSize).ToList();
        return this;
    }

    /// <summary>Starts the medley as the mode screen's button does, without the screen's loading, and steps into "GameExcerpt".</summary>
    public ExcerptGameController OpenMedley()
    {
        MashupCollection.Package.StartSong().StartPlay();
        SceneManager.LoadScene(GameExcerptScene.Name);
        Host.Step();
        return ExcerptGame;
    }

    public ExcerptGameController ExcerptGame =>
        Play.GameController.THIS as ExcerptGameController ?? throw new InvalidOperationException("no excerpt play controller");
}
