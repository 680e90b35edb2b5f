using Quorvane.Catalogue;

namespace Quorvane.Menus;

/// <summary>The song list the free-play screen hosts, as its tabs drive it.</summary>
public interface IFreePlaySongList
{
    /// <summary>Shows a list type: 1 all songs, 2 favourites, 4 the video songs, 5 new songs.</summary>
    void loadListSong(int type, bool reset);

    /// <summary>Shows the songs of one story week.</summary>
    void LoadListSongWeek(int week);

    /// <summary>The listed song of that id, or none.</summary>
    Song? getSongByID(string id);
}
