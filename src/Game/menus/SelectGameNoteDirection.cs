/*
 * Keeps one song's note direction together with the tab marks and lock icon that show it. Init
 * binds the song and must run before rising notes can be picked, since SelectGameNoteUp does
 * nothing without one. Falling notes switch at once; rising notes go through the unlock check, and
 * on a locked song they wait for the rewarded advert's callback.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The per-song choice of falling or rising notes; rising notes are unlocked per song by an advert.</summary>
public class SelectGameNoteDirection : Component
{
    public NoteDirection noteDirection = NoteDirection.UP_TO_DOWN;
    public TabHeader? tabNoteUp;
    public TabHeader? tabNoteDown;
    public SceneObject? iconNoteUpLock;
    public Song? song;

    public void Init(Song record)
    {
        song = record;
        if (!record.hasNoteUpMode)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        if (noteDirection == NoteDirection.UP_TO_DOWN)
            tabNoteDown?.setActive(true);
        else
            tabNoteUp?.setActive(true);
        iconNoteUpLock?.SetActive(!record.IsNoteUpUnlocked());
    }

    public void SelectGameNoteDown()
    {
        tabNoteDown?.setActive(true);
        tabNoteUp?.setActive(false);
        noteDirection = NoteDirection.UP_TO_DOWN;
    }

    /// <summary>
    /// On a locked song the direction and tabs stay as they are until the first callback,
    /// OnNoteUpUnlocked, runs; the other two only show a message.
    /// </summary>
    public void SelectGameNoteUp()
    {
        if (song is null)
            return;
        if (song.IsNoteUpUnlocked())
        {
            ShowUp();
            return;
        }
        AdsManager.ins.ShowRewardedAd(OnNoteUpUnlocked,
            () => ToastManager.Instance?.showToast("No ads! Please try again later!", false, null),
            () => ToastManager.Instance?.showToast("You skip ads! Finish ads to unlock mode!", false, null), true);
    }

    public void OnNoteUpUnlocked()
    {
        ShowUp();
        iconNoteUpLock?.SetActive(false);
        song?.UnlockNoteUp();
        DesignEventReporter.Current.Send("SelectGameNoteDirection:Unlock:" + song?.id);
    }

    /// <summary>
    /// Goes through SelectGameNoteUp rather than ShowUp, so a locked song still asks for the
    /// advert.
    /// </summary>
    public void SwapGameNote()
    {
        if (noteDirection == NoteDirection.DOWN_TO_UP)
            SelectGameNoteDown();
        else
            SelectGameNoteUp();
    }

    private void ShowUp()
    {
        tabNoteDown?.setActive(false);
        tabNoteUp?.setActive(true);
        noteDirection = NoteDirection.DOWN_TO_UP;
    }
}
