using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Ads;

/// <summary>The advert identifiers of both networks, the data asset "data/AndroidAdsData"; its defaults stand in when the package has none.</summary>
public class AdsData
{
    public const string AssetPath = "data/Android" + nameof(AdsData);

    private static readonly ContextValue<AdsData?> loaded = new(static () => null);

    public string SECOND_NETWORK_GAME_ID = "5023417";
    public string first_network_app_id = "";
    public string first_network_banner_id = "";
    public string first_network_full_video_id = "";
    public string first_network_reward_video_id = "";
    public string first_network_reward_full_id = "";
    public string first_network_app_open_ad_id = "";
    public string second_network_full_video_id = "video";
    public string second_network_full_reward_id = "rewardedVideo";

    // What the editor fills the identifiers from; the advert code reads none of it.
    public string inputFirstNetwork = "";
    public MappingKey mapping_first_network_banner_id = new();
    public MappingKey mapping_first_network_full_video_id = new();
    public MappingKey mapping_first_network_reward_video_id = new();
    public MappingKey mapping_first_network_reward_full_id = new();
    public MappingKey mapping_first_network_app_open_ad_id = new();

    public static AdsData? ins => loaded.Value;

    /// <summary>The world's identifiers, loaded on first use.</summary>
    public static AdsData Load() => loaded.Value ??= Resources.Load<AdsData>(AssetPath) ?? new AdsData();
}
