namespace Quorvane.Ads;

/// <summary>The banner of the home screen.</summary>
public sealed class HomeAdsBanner : CloudAdsBanner
{
}
