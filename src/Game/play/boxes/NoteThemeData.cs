using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A note theme that replaces a map's tap area and box templates.</summary>
public class NoteThemeData : Component
{
    public SceneObject? tapArea;
    public Template? shortNote;
    public Template? longNote;
}
