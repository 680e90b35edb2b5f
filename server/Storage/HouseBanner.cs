namespace Quorvane.Server.Storage;

/// <summary>
/// One house banner. Pictures are names of stored pictures ("" for none); <see cref="Preference"/> ranks the
/// banner in the answer's "bannerOrders" (lower first), null leaves it out.
/// </summary>
public sealed record HouseBanner(
    string Id, int Position, string AdsId, string Text, string Url, string BackgroundPicture, string IconPicture,
    IReadOnlyList<string> GamePackageIds, int? Preference);
