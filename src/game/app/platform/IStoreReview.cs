namespace Zelk;

/// <summary>The store that the game came from.</summary>
public interface IStoreReview
{
    /// <summary>Lets the store show its rating dialog, if it sees fit.</summary>
    Task RequestReviewAsync();

    void OpenStorePage();
}
