/*
 * Lets the player choose which of a song's two characters to play and leaves the choice in
 * isSwapCharacter. Init has to run first, because it supplies the song the other methods read; it
 * starts on the first character. Picking the second takes effect at once when it is unlocked, and
 * otherwise leads to a rewarded advert whose callback unlocks it and picks it again.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The per-song switch between the song's two characters; the second is unlocked per song by an advert.</summary>
public class SwapCharacterSelect : Component
{
    private static readonly ContextValue<List<string>> defaultUnlocks =
        new(static () => new List<string> { Song.TutorialId, "sunday-drive" });

    public Image? char1Image;
    public Image? char2Image;
    public SceneObject? gSelect1;
    public SceneObject? gSelect2;
    public SceneObject? gLockChar2;
    public Song? song;
    public bool isSwapCharacter;

    /// <summary>Songs whose second character is open from the start.</summary>
    public static List<string> defaultUnlockSongIds => defaultUnlocks.Value;

    public void Init(Song record)
    {
        song = record;
        isSwapCharacter = false;
        ShowIcon(char1Image, record.myCharacterIcon);
        ShowIcon(char2Image, record.opCharacterIcon);
        SelectChar1();
        UpdateLock();
    }

    public void SelectChar1()
    {
        gSelect1?.SetActive(true);
        gSelect2?.SetActive(false);
        isSwapCharacter = false;
    }

    public void SelectChar2()
    {
        if (song is null)
            return;
        // While the character is locked the first one stays selected; nothing changes until the
        // advert's reward arrives.
        if (song.IsSecondCharacterUnlocked())
        {
            isSwapCharacter = true;
            gSelect1?.SetActive(false);
            gSelect2?.SetActive(true);
            return;
        }
        AdsManager.ins.ShowRewardedAd(OnUnlockAdRewarded,
            () => ToastManager.Instance?.showToast("No ads! Please try again later!", false, null),
            () => ToastManager.Instance?.showToast("You skip ads! Finish ads to unlock character!", false, null), true);
    }

    public void OnUnlockAdRewarded()
    {
        AlphaLoading.Instance.EndLoading(0.5f);
        // The unlock has to come before SelectChar2, which checks the same state and would
        // otherwise ask for another advert.
        song?.UnlockSecondCharacter();
        UpdateLock();
        SelectChar2();
        DesignEventReporter.Current.Send("SwapCharacter:Unlock:" + song?.id);
    }

    /// <summary>
    /// With no song the comparison is null == false, which is false, so the lock is hidden.
    /// </summary>
    public void UpdateLock() => gLockChar2?.SetActive(song?.IsSecondCharacterUnlocked() == false);

    private static void ShowIcon(Image? image, string? iconPath)
    {
        if (image is null)
            return;
        // A path that gives no icon leaves the image's sprite as it was.
        if (CharacterIcons.Of(iconPath) is { } icon)
            image.Sprite = icon;
        ImageUtils.FitHeightToSprite(image);
    }
}
