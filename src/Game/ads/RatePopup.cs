using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>The rate prompt; the global game state only refers to it.</summary>
public class RatePopup : Component
{
}
