/*
 * Start draws the button from the flags on LevelController.ins and wires the click; OnBtnClick
 * then requests the advert, whose callbacks settle the mark. The taken state is kept in those
 * flags, not here, so a button started later reads it back through IsTaken. OnRewarded and IsTaken
 * must pair each type with the same flag, and both treat any type they don't name as ghost
 * tapping.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// A booster button: watching a rewarded advert takes the booster for the next play (the selection's flag the
/// play reads) and shows its in-use mark; an advert that fails or is skipped leaves it off.
/// </summary>
public class BoostItem : Component
{
    public SceneObject? gInUse;
    public Text? txtInfo;
    public BoostType boostType;

    protected override void Start()
    {
        // Ghost tapping has no factor to show; without this check Factor's last arm would label it
        // with the speed-up factor.
        if (boostType != BoostType.GhostTap && txtInfo is not null)
            txtInfo.Value = "x" + Factor(boostType);
        gInUse?.SetActive(IsTaken(boostType));
        GetComponent<Button>()?.OnClick.AddListener(OnBtnClick);
    }

    public void OnBtnClick() => AdsManager.ins.ShowRewardedAd(OnRewarded, Refused, Refused, true);

    private void OnRewarded()
    {
        gInUse?.SetActive(true);
        if (LevelController.ins is { } selection)
        {
            switch (boostType)
            {
                case BoostType.Health: selection.isBoostHealth = true; break;
                case BoostType.SpeedDown: selection.isBoostSpeedDown = true; break;
                case BoostType.SpeedUp: selection.isBoostSpeedUp = true; break;
                default: selection.isGhostTapping = true; break;
            }
        }
        var songId = LevelController.ins?.GetCurrentSong()?.id ?? "";
        DesignEventReporter.Current.Send("BoostItem:" + boostType + ":" + songId);
    }

    private void Refused() => gInUse?.SetActive(false);

    private static float Factor(BoostType type) => type switch
    {
        BoostType.Health => GameConstants.BOOST_HEALTH_RATE,
        BoostType.SpeedDown => GameConstants.BOOST_SPEED_RATE,
        _ => GameConstants.BOOST_SPEED_UP_FACTOR,
    };

    /// <summary>
    /// The switch binds tighter than &amp;&amp;, so without a selection the answer is false and no
    /// flag is read.
    /// </summary>
    private static bool IsTaken(BoostType type) => LevelController.ins is { } selection && type switch
    {
        BoostType.Health => selection.isBoostHealth,
        BoostType.SpeedDown => selection.isBoostSpeedDown,
        BoostType.SpeedUp => selection.isBoostSpeedUp,
        _ => selection.isGhostTapping,
    };
}
