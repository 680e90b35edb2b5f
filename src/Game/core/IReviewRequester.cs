using System.Collections;

namespace Quorvane.Core;

/// <summary>Asks the store for its review dialog; what the player answers is never reported back.</summary>
public interface IReviewRequester
{
    /// <summary>A new routine for the caller to start on its own host.</summary>
    IEnumerator RequestReview();
}
