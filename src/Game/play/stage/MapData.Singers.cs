using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>Replacing a singer during play, and trading the places and roles of the two singers.</summary>
public partial class MapData
{
    private const string NoCharacterWarning = "Doi nhan vat khong thanh cong - kiem tra lai - null";

    /// <summary>The object's character becomes the opponent singer (the player's, when the player sings the opponent's side).</summary>
    public void ChangeOpPlayerInMap(SceneObject? obj) => ChangeSinger(obj, nameof(ChangeOpPlayerInMap), opponentSide: true);

    /// <summary>The object's character becomes the player's singer (the opponent's, when the player sings the opponent's side).</summary>
    public void ChangeMyPlayerInMap(SceneObject? obj) => ChangeSinger(obj, nameof(ChangeMyPlayerInMap), opponentSide: false);

    /// <summary>The object's character becomes the third character.</summary>
    public void ChangePartnerInMap(SceneObject? obj)
    {
        if (Newcomer(obj, nameof(ChangePartnerInMap)) is { } character)
            partnerPlayer = character;
    }

    /// <summary>
    /// The two characters trade parents, foot positions and drawing orders. Each is mirrored; with
    /// <paramref name="keepSelectionScale"/> it instead takes the other's scale times the ratio of their selection scales.
    /// </summary>
    public void SwapCharacter(Character a, Character b, bool keepSelectionScale)
    {
        var aFoot = a.GetFootPosition();
        var aOrder = a.GetSortingOrder();
        var aParent = a.Transform.Parent;
        var aScale = a.Transform.LocalScale;
        var exactlyOneHero = a.isHeroTemplate != b.isHeroTemplate;
        var aNewScale = keepSelectionScale ? Resized(a, b, b.Transform.LocalScale, exactlyOneHero ? -1 : 1) : Mirrored(aScale);
        MoveTo(a, b.Transform.Parent, b.GetFootPosition(), b.GetSortingOrder(), aNewScale);
        var bNewScale = keepSelectionScale ? Resized(b, a, aScale, exactlyOneHero ? 1 : -1) : Mirrored(b.Transform.LocalScale);
        MoveTo(b, aParent, aFoot, aOrder, bNewScale);
    }

    /// <summary>
    /// The singers exchange roles and alternatives; a map that allows it first has them trade places, mirrored.
    /// They face the other way only when they traded places for a player singing the opponent's side.
    /// </summary>
    public void SwapCharacter()
    {
        if (isAllowSwapPosition && myPlayer is Character mine && opPlayer is Character theirs)
            SwapCharacter(mine, theirs, false);
        (myPlayer, opPlayer) = (opPlayer, myPlayer);
        (myPlayers, opPlayers) = (opPlayers, myPlayers);
        var facesAway = IsSelectionSwapped && isAllowSwapPosition;
        SetFacing(myPlayer, facesAway);
        SetFacing(opPlayer, facesAway);
    }

    private static bool IsSelectionSwapped => LevelController.ins?.isSwapCharacter == true;

    private void ChangeSinger(SceneObject? obj, string operation, bool opponentSide)
    {
        if (Newcomer(obj, operation) is not { } character)
            return;
        if (opponentSide != IsSelectionSwapped)
            opPlayer = character;
        else
            myPlayer = character;
        GameController.THIS?.healthBar?.UpdateBar();
    }

    /// <summary>The character joining the stage, already idling on the beat; null when there is none or no play runs.</summary>
    private static Character? Newcomer(SceneObject? obj, string operation)
    {
        if (obj is null || GameController.THIS is not { } play)
            return null;
        Log.Info(operation + " " + obj.Name);
        if (obj.GetComponent<Character>() is not { } character)
        {
            Log.Warning(NoCharacterWarning);
            return null;
        }
        if (play.musicController is { } music)
            music.onBPMTick += character.Idle;
        return character;
    }

    private static void MoveTo(Character character, Transform? parent, Vector3 foot, int sortingOrder, Vector3 scale)
    {
        character.Transform.SetParent(parent);
        // Scaled before it is placed, so that a foot point below the character lands on the spot.
        character.Transform.LocalScale = scale;
        character.SetPosition(foot);
        character.SetSortingOrder(sortingOrder);
    }

    private static Vector3 Resized(Character own, Character other, Vector3 place, float sign)
    {
        var ratio = own.characterSelectionScale / other.characterSelectionScale;
        return new Vector3(ratio * place.X * sign, ratio * place.Y, 0);
    }

    private static Vector3 Mirrored(Vector3 scale) => new(-scale.X, scale.Y, 0);

    private static void SetFacing(IStageCharacter? singer, bool facesAway)
    {
        if (singer is Character character)
            character.isSwapCharacter = facesAway;
    }
}
