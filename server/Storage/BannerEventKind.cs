namespace Quorvane.Server.Storage;

/// <summary>What a house-banner report counts.</summary>
public enum BannerEventKind
{
    Click,
    View,
}
