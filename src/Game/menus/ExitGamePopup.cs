using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The quit confirmation: the Back key (Esc) opens it, Yes ends the game, No closes it.</summary>
public class ExitGamePopup : Component
{
    public Button? btnYes;
    public Button? btnNo;
    public SceneObject? gShow;

    public void Show() => gShow?.SetActive(true);

    public void Hide() => gShow?.SetActive(false);

    protected override void Awake()
    {
        btnYes?.OnClick.AddListener(Application.Quit);
        btnNo?.OnClick.AddListener(Hide);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
            Show();
    }
}
