namespace Quorvane.Ads;

/// <summary>The support banner.</summary>
public sealed class SupportAdsBanner : CloudAdsBanner
{
}
