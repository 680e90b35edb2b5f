using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>A notice shown only when the device's country, looked up by IP, is one of the codes of "COUNTRYNCA".</summary>
public class NoticeContactAdmin : Component
{
    public SceneObject? bg;

    /// <summary>The country lookup of this screen, once started.</summary>
    public Routine? lookup;

    protected override void Start() => CheckCountry();

    private void CheckCountry() => lookup = StartRoutine(GeoCountry.GetCurrentGeoCountry(OnCountryKnown));

    /// <summary>The codes are split at each comma as they are: no trimming, no change of case.</summary>
    private void OnCountryKnown(bool success, string code)
    {
        if (success && GameConstants.CONTACT_ADMIN_COUNTRY.Split(',').Contains(code, StringComparer.Ordinal))
            bg?.SetActive(true);
    }
}
