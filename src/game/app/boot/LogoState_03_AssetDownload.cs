/*
 * Gets the content address from the channel server, has Manager_AssetDownloader fetch the files,
 * then initialises the object, AI and icon managers in turn, waiting for one before starting the
 * next. The address has to be stored before DownloadAll, since the download requests are built
 * from CDNURL.
 */
namespace Zelk;

/// <summary>Brings the downloadable content up to date and opens it to the asset managers.</summary>
public sealed class LogoState_03_AssetDownload : LogoState
{
    protected override IEnumerable<Step> CoProcess()
    {
        Describe(BootTexts.CheckingContent);
        yield return Insist(
            onResult => ChannelClient.pInstance.GetCdnInfo((isSuccess, url) =>
            {
                Manager_AssetDownloader.CDNURL = url ?? "";
                onResult(isSuccess);
            }),
            BootTexts.NoContentServer,
            BootTexts.Notice);

        Manager_AssetDownloader.DownloadAll();
        // DownloadAll clears pIsComplete before it returns, so a true left by an earlier pass
        // cannot end this wait at once.
        yield return Step.Until(() => Manager_AssetDownloader.pIsComplete);

        Manager_Addressable_Gbj.pInstance.Init();
        yield return Step.Until(() => Manager_Addressable_Gbj.pInstance.pIsComplete);
        Manager_Addressable_AI.pInstance.Init();
        yield return Step.Until(() => Manager_Addressable_AI.pInstance.pIsComplete);
        Manager_Addressable_Icon.pInstance.Init();
        yield return Step.Until(() => Manager_Addressable_Icon.pInstance.pIsDoneInit);

        pFSM.ChangeState<LogoState_04_Loading>();
    }
}
