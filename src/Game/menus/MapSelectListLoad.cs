/*
 * Builds the picker's cells in a routine that Start launches unless isLoaded is already set.
 * LoadRoutine chooses and paces the songs, and AddSongCell turns each into a cell under this
 * object and passes it to BGSelect, so both references must be set beforehand.
 */
using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Fills a map picker once: the default map, then every packaged song offered as a stage, one song a physics step.</summary>
public class MapSelectListLoad : Component
{
    public const string DefaultMapId = "default-map";

    public CharacterSelect? BGSelect;
    public Template? cellTemplate;
    public bool isLoaded;

    protected override void Start()
    {
        if (isLoaded)
            return;
        // Set before the routine runs, so it means that loading has begun, not that every cell
        // exists.
        isLoaded = true;
        StartRoutine(LoadRoutine());
    }

    private IEnumerator LoadRoutine()
    {
        AddSongCell(new Song(DefaultMapId, "", "", "Default Map", unlock: false, isOnline: false, hasSongData: true, hasVocal: true));
        // The copy keeps the loop valid if listSong changes between steps; without a
        // LevelController only the default map is added.
        foreach (var song in (LevelController.ins?.listSong ?? []).ToList())
        {
            if (song.isSelectBackground && song.isIncludeInBuild)
                AddSongCell(song);
            yield return new WaitForFixedUpdate();
        }
    }

    public void AddSongCell(Song song)
    {
        if (cellTemplate?.Instantiate(Transform) is not { } copy || copy.GetComponent<CharacterSelectCell>() is not { } cell)
            return;
        copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (copy.GetComponentInChildren<Text>(true) is { } label)
            label.Value = song.singer + "\n-----------\n" + song.songName;
        cell.characterModel = song.id ?? "";
        cell.BGSelect = BGSelect;
        BGSelect?.UpdateStateCell(cell);
        // A cell without an image still keeps its label and id; only the icon is skipped.
        if (cell.image is null)
            return;
        var icon = CharacterIcons.Of(song.opCharacterIcon);
        cell.image.SceneObject.SetActive(icon is not null);
        if (icon is null)
            return;
        cell.image.Sprite = icon;
        cell.sprite = icon;
        ImageUtils.FitHeightToSprite(cell.image);
    }
}
