namespace Quorvane.Server.Storage;

/// <summary>One promo banner record of the backend's banner list, kept under its own key and listed by position.</summary>
public sealed record PromoBanner(
    string Key, int Position, string GameId, string AdsId, string Url, string ImagePicture, string BackgroundPicture,
    string Text, string Week);
