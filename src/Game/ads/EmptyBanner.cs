namespace Quorvane.Ads;

/// <summary>Stands for no banner of the kind asked for; every property is empty.</summary>
public sealed class EmptyBanner : CloudAdsBanner
{
}
