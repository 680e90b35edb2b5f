namespace Quorvane.Core;

/// <summary>The one process-wide holder of the review requester, made on first use and reused after.</summary>
public sealed class SharedResultDataHolder
{
    public static readonly SharedResultDataHolder Shared = new();

    public IReviewRequester? reviewRequester;

    public IReviewRequester GetReviewRequester() => reviewRequester ??= new InAppReviewRequester();
}
