using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Picks a song's disc picture: the first listed text found in the id, else the first picture.</summary>
public class SongDiscAvatar : Component
{
    public string[] listId = [];
    public Sprite?[] listAvatar = [];

    public static SongDiscAvatar? ins => HeldInstance<SongDiscAvatar>.Current.Live;

    public Sprite? getAvatar(string id)
    {
        for (var i = 0; i < listId.Length && i < listAvatar.Length; i++)
        {
            if (id.Contains(listId[i], StringComparison.Ordinal))
                return listAvatar[i];
        }
        return listAvatar.Length > 0 ? listAvatar[0] : null;
    }

    protected override void Awake() => HeldInstance<SongDiscAvatar>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<SongDiscAvatar>.Current.Forget(this);
}
