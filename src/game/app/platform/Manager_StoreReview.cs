namespace Zelk;

/// <summary>Offers the store's rating dialog. A failure is only logged.</summary>
public sealed class Manager_StoreReview : PersistentSingleton<Manager_StoreReview>
{
    private readonly IStoreReview? _service = PlatformServices.pCurrent.pStoreReview;

    public void Open()
    {
        if (!GlobalData.pInstance.pIsReview && _service is not null)
        {
            _ = RequestReviewAsync(_service);
        }
    }

    public void OpenGooglePlayStorePage() => _service?.OpenStorePage();

    // A task and no routine, so that a scene change does not stop it.
    private static async Task RequestReviewAsync(IStoreReview service)
    {
        try
        {
            await service.RequestReviewAsync();
            Log.Info("Open Review Popup");
        }
        catch (Exception exception)
        {
            Log.Warning($"RequestGooglePlayStoreReviewCoroutine, error = {exception}");
        }
    }
}
