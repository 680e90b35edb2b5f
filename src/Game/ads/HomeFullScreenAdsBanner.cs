namespace Quorvane.Ads;

/// <summary>The full-screen banner of the home screen.</summary>
public sealed class HomeFullScreenAdsBanner : CloudAdsBanner
{
}
