using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

public partial class ZibbetGameController
{
    /// <summary>The ball came down on its target: the platform bounces, the player sings, the landing scores and heals.</summary>
    public void OnPlatformLanded(Platform platform, float distance)
    {
        platform.Hit(distance < ZibbetLevelSettings.PERFECT_DISTANCE);
        var note = platform.noteData;
        if (note is null || !note.IsLong)
            PlayCharacterSing(platform.noteID, true);
        else if (!note.isContinuation)
            PlayCharacterSingLongStart(platform.noteID, true);
        else if (note.isLastPart)
            PlayCharacterSingLongEnd(platform.noteID, true);
        gameManager?.AddScore(distance);
        healthBar?.Increase(1);
        TruePressButton(false);
        countBoxPass(true);
        if (note is not null)
            OnBoxTriggerPrefectLine(note);
    }

    /// <summary>How long a missed landing shakes the camera, in seconds.</summary>
    public const float MissShakeSeconds = 0.3f;

    /// <summary>The ball missed its target: it goes on to the next one, the camera shakes and the miss costs health.</summary>
    public void OnPlatformMissed(Platform missed, Platform? nextTarget)
    {
        CameraShake.ins?.Shake(MissShakeSeconds);
        if (missed.noteData is { } note)
            OnBoxTriggerPrefectLine(note);
        MissPressButton(missed.noteID, false);
        PlayCharacterMiss(missed.noteID, true);
        countBoxPass(true);
    }

    public void PlayCharacterSing(int lane, bool isPlayer) => Singer(isPlayer)?.Sing(lane);

    public void PlayCharacterSingLongStart(int lane, bool isPlayer) => Singer(isPlayer)?.SingLongStart(lane);

    public void PlayCharacterSingLongEnd(int lane, bool isPlayer) => Singer(isPlayer)?.SingLongEnd(lane);

    public void PlayCharacterMiss(int lane, bool isPlayer) => Singer(isPlayer)?.MissNote(lane);

    /// <summary>Turns the camera to the side that sings next, at most once per focus interval.</summary>
    public void OnBoxTriggerPrefectLine(LevelNote note)
    {
        if (note.isFocusHandled)
            return;
        var intervalPassed = Time.TimeSinceLevelLoad - lastFocusChangeTime > GameConstants.MIN_TIME_CHANGE_FOCUS;
        if (note.previous is not null && !(note.next is { } next && next.mustHitSection != note.mustHitSection && intervalPassed))
        {
            if (isFocusOnOpponent == note.mustHitSection && intervalPassed)
                FocusSide(note.mustHitSection, note.tag);
            note.isFocusHandled = true;
            return;
        }
        var side = note.next ?? note;
        FocusSide(side.mustHitSection, side.tag);
        note.isFocusHandled = true;
    }

    /// <summary>The opponent sings a due note: plain, or the start or end of a held one, then plain.</summary>
    private void SingOpponentNote(LevelNote note)
    {
        if (note.IsLong)
        {
            if (!note.isContinuation)
                PlayCharacterSingLongStart(note.noteId, false);
            else if (note.isLastPart)
                PlayCharacterSingLongEnd(note.noteId, false);
        }
        PlayCharacterSing(note.noteId, false);
        TruePressButton(true);
        OnBoxTriggerPrefectLine(note);
    }

    private void FocusSide(bool playerSide, string tag)
    {
        isFocusOnOpponent = !playerSide;
        // A level note's tag is its JSON text; the map's characters are tagged with the bare name.
        tag = tag.Trim('"');
        var side = mapData is null ? null : playerSide ? mapData.GetMyPlayer(tag) : mapData.GetOpPlayer(tag);
        FocusCharacter(side is { Count: > 0 } ? side[0] as Character : null);
        lastFocusChangeTime = Time.TimeSinceLevelLoad;
    }

    private ISinger? Singer(bool isPlayer) => (isPlayer ? mapData?.myPlayer : mapData?.opPlayer) as ISinger;
}
