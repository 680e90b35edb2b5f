/*
 * Shows the popup by activating its own object after setting the text, which is skipped when no
 * field is assigned.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A warning popup with one text.</summary>
public class SomethingWentWrong : Component
{
    public Text? txtContent;

    public void ShowWarning(string text)
    {
        if (txtContent is not null)
            txtContent.Value = text;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
