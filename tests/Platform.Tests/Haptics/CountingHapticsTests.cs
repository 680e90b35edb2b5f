/*
 * Makes three different requests once each on a CountingHaptics and expects its counters to read 1
 * when it is enabled and 0 when it is switched off.
 */
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.Haptics;

public class CountingHapticsTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Switched_off_haptics_ignore_every_request(bool enabled, int counted)
    {
        var haptics = new CountingHaptics { Enabled = enabled };

        haptics.MediumImpact();
        haptics.Failure();
        haptics.StopContinuous();

        Assert.Equal((counted, counted, counted), (haptics.MediumImpacts, haptics.Failures, haptics.ContinuousStops));
    }
}
