namespace Quorvane.Ads;

/// <summary>What every analytics reporter interface derives from.</summary>
public interface IAnalyticsEvent
{
}
