using System.Runtime.CompilerServices;
using Quorvane.Catalogue;

namespace Quorvane.Menus;

/// <summary>
/// Orders songs by story week and renumbers their display weeks 0, 1, 2 … in list order. Each song's authored
/// week is remembered the first time the song is seen, so later orderings read the authored week, not the
/// display week written into the shared record.
/// </summary>
public static class SongWeeks
{
    private static readonly ConditionalWeakTable<Song, StrongBox<int>> Authored = new();

    public static int AuthoredWeek(Song song) => Authored.GetValue(song, static s => new StrongBox<int>(s.week)).Value;

    /// <summary>For each decimal digit d of the order, the songs of authored week d - 1; then the songs of weeks not named.</summary>
    public static List<Song> Order(IReadOnlyList<Song> source, int weekOrder)
    {
        var ordered = new List<Song>();
        var placed = new HashSet<int>();
        foreach (var character in weekOrder.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            if (!char.IsAsciiDigit(character))
                continue;
            var week = character - '0' - 1;
            placed.Add(week);
            foreach (var song in source)
            {
                if (AuthoredWeek(song) == week)
                    ordered.Add(song);
            }
        }
        foreach (var song in source)
        {
            if (!placed.Contains(AuthoredWeek(song)))
                ordered.Add(song);
        }
        return ordered;
    }

    /// <summary>Writes the display weeks: the counter grows by one each time the authored week changes along the list.</summary>
    public static void Renumber(List<Song> songs)
    {
        if (songs.Count == 0)
            return;
        var counter = 0;
        var previous = AuthoredWeek(songs[0]);
        foreach (var song in songs)
        {
            var authored = AuthoredWeek(song);
            if (authored != previous)
                counter++;
            previous = authored;
            song.week = counter;
        }
    }
}
