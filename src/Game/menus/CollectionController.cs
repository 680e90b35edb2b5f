namespace Quorvane.Menus;

/// <summary>The collection screen's controller: the screen is ready once built, and Back returns to the mode select.</summary>
public class CollectionController : SceneController
{
    public void OnBackButtonClick() => LoadScene(SCENE_MODE_SELECT);

    protected override void Start() => SceneLoading.Instance.EndLoading();
}
