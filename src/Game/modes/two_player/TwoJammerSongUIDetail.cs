/*
 * Lets the players choose who takes which character before a two-player song starts. A song row
 * passes itself to Show, which keeps it, fills both icons and draws the current choice. Selecting
 * a character writes the choice to LevelController and redraws; PlaySong then hands control back
 * to the kept row.
 */
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.TwoPlayer;

/// <summary>
/// The character panel of the two-player list: the song's two characters, the one the bottom player plays
/// upright and marked, the other turned to face the top player.
/// </summary>
public class TwoJammerSongUIDetail : Component
{
    public static TwoJammerSongUIDetail? ins => HeldInstance<TwoJammerSongUIDetail>.Current.Live;

    public SceneObject? container;
    public Image? character1;
    public Image? character2;
    public SceneObject? selectCharacter1;
    public SceneObject? selectCharacter2;
    public SongUI? currentSongUI;

    public void Show(SongUI row)
    {
        currentSongUI = row;
        SetIcon(character1, row.song?.myCharacterIcon);
        SetIcon(character2, row.song?.opCharacterIcon);
        ApplyChoice();
        container?.SetActive(true);
    }

    public void SelectCharacter1() => Select(true);

    public void SelectCharacter2() => Select(false);

    public void Hide() => container?.SetActive(false);

    /// <summary>
    /// Does nothing before a row has been shown, or when the kept row is not a two-player one.
    /// </summary>
    public void PlaySong() => (currentSongUI as TwoJammerSongUI)?.StartPlaySong();

    protected override void Awake() => HeldInstance<TwoJammerSongUIDetail>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<TwoJammerSongUIDetail>.Current.Forget(this);

    private static void Select(bool player1)
    {
        // The choice lives in LevelController because the game controller reads it there to assign
        // halves and player numbers.
        if (LevelController.ins is { } selection)
            selection.isSelectPlayer1 = player1;
        ins?.ApplyChoice();
    }

    /// <summary>The chosen character upright and marked, the other upside down, at once.</summary>
    private void ApplyChoice()
    {
        // Without a LevelController, Player 1 is assumed, the same default the game controller
        // uses.
        var player1 = LevelController.ins?.isSelectPlayer1 ?? true;
        selectCharacter1?.SetActive(player1);
        selectCharacter2?.SetActive(!player1);
        Turn(character1, player1 ? 0 : 180);
        Turn(character2, player1 ? 180 : 0);
    }

    private static void Turn(Image? image, float degrees)
    {
        // Sets an absolute angle, so repeated choices do not add up: 180 degrees becomes pi
        // radians about Z, turning the icon within the screen plane.
        if (image is not null)
            image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    private static void SetIcon(Image? image, string? iconPath)
    {
        if (image is null)
            return;
        image.Sprite = CharacterIcons.Of(iconPath);
        ImageUtils.FitHeightToSprite(image);
    }
}
