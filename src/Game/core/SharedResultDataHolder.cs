using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>The running world's holder of the review requester, made on first use and reused after.</summary>
public sealed class SharedResultDataHolder
{
    public static SharedResultDataHolder Shared => EngineContext.Current.Services.GetOrAdd(static () => new SharedResultDataHolder());

    public IReviewRequester? reviewRequester;

    public IReviewRequester GetReviewRequester() => reviewRequester ??= new InAppReviewRequester();
}
