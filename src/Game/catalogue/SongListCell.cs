using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>A recycled cell of the song list: a song row and a notice row, of which the bound row shows one.</summary>
public class SongListCell : Component
{
    public SongUI? song;
    public SongUI? notice;

    public void Show(bool isNotice)
    {
        song?.SceneObject.SetActive(!isNotice);
        notice?.SceneObject.SetActive(isNotice);
    }
}
