using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Tracking consent: the desktop asks none, so both steps are empty.</summary>
public class AppTrackingController : Component
{
    protected override void Awake()
    {
    }

    public void StartTracking()
    {
    }
}
