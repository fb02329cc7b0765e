/*
 * Brings the local cache in line with the content server's catalogue and mounts the files for the
 * asset store. DownloadAll starts a routine that reads the catalogue, asks for consent where
 * needed, downloads label by label and sets pIsComplete last, which callers poll. The routine does
 * not await the tasks but checks them as it is stepped, and HasSucceeded turns their outcome into
 * a retry or a way on. ContentClient gets its bytes through FetchAsync, which relies on CDNURL
 * being set beforehand.
 */
using System.Net;
using Velmoria.Engine.Downloads;
using ZelkServer.Shared.Rpc;

namespace Zelk;

/// <summary>Fetches whatever content is missing or has changed, with its progress on the title screen.</summary>
public static class Manager_AssetDownloader
{
    /// <summary>
    /// A float, so that the division keeps its fraction: 1,572,864 bytes are told as 1.5.
    /// </summary>
    private const float BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// The two limits add up: a file that stalls in both tries fails after about 70 seconds.
    /// </summary>
    private static readonly TimeSpan FirstTryTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FileTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The content server's base address.</summary>
    public static string CDNURL { get; set; } = "";

    public static bool pIsComplete { get; private set; }

    private static UIPanel_Title _panelTitle => Manager_UI.pInstance.GetPanel<UIPanel_Title>(EPanelType.Title);

    public static void DownloadAll()
    {
        Analytics.LogEvent("log_download_start");
        pIsComplete = false;
        Routine.Start(Step.ToRoutine(CoDownloadAll()), tag: nameof(Manager_AssetDownloader), segment: Segment.Slow);
    }

    private static IEnumerable<Step> CoDownloadAll()
    {
        yield return Step.pNextFrame;

        // Lives across the yields until the routine ends, because the fetch lambda uses it for the
        // catalogue and the files alike.
        using var http = new HttpClient(RpcChannelProvider.Default.CreateHttpHandler()) { DefaultRequestVersion = HttpVersion.Version20 };
        var content = new ContentClient(DataFolder.PathOf("cache"), (path, maxBytes) => FetchAsync(http, path, maxBytes));
        yield return Step.Sequence(CoReadCatalogue(content));
        yield return Step.Sequence(CoDownload(content, ["downloadable"]));

        // Mounted before the flag is set, since the boot initialises the asset managers as soon as
        // it sees the flag.
        AssetStore.MountDownloads(content.GetFiles());
        pIsComplete = true;
    }

    private static IEnumerable<Step> CoReadCatalogue(ContentClient content)
    {
        while (true)
        {
            Task reading = content.InitializeAsync();
            yield return Step.Until(() => reading.IsCompleted);
            if (HasSucceeded(reading))
            {
                yield break;
            }

            yield return BootTexts.Alert(BootTexts.NoCatalogue, BootTexts.Notice, BootTexts.Ok);
        }
    }

    private static IEnumerable<Step> CoDownload(ContentClient content, List<string> keys)
    {
        long downloadSize_Max = content.GetDownloadSize(keys);
        // A size of 0 is not enough to stop here: a label that the catalogue lacks goes on to the
        // loop, where it fails and the player is told.
        if (downloadSize_Max == 0 && keys.TrueForAll(content.HasLabel))
        {
            yield break;
        }

        yield return Step.Sequence(CoAskConsent(downloadSize_Max));
        _panelTitle.ShowProgressInfo(true);
        _panelTitle.SetDesc(BootTexts.Get(BootTexts.Downloading));

        // The bytes of the labels that are done; what a failed try brought stays, so a retry does not set the bar back.
        long downloadSize_Cur = 0;
        foreach (string key in keys)
        {
            long labelSize = content.GetDownloadSize([key]);
            while (true)
            {
                // Looked up anew on each try, as the catalogue read after a failure may have
                // gained the label. A missing one becomes a failed task and so takes the same path
                // as a broken download.
                Task download = content.HasLabel(key)
                    ? content.DownloadAsync(key)
                    : Task.FromException(new InvalidDataException($"The content server has nothing labelled '{key}'."));
                yield return Step.Until(() =>
                {
                    // Progress is what no longer needs downloading. With 80 MB to fetch as the
                    // only label and 20 MB still missing, 60 MB are done and the bar stands at
                    // 0.75. The divisor is at least 1 for a total of 0, and the clamp holds the
                    // bar in range if a new catalogue changes the sizes.
                    long labelDone = labelSize - content.GetDownloadSize([key]);
                    _panelTitle.SetProgressPercent(Math.Clamp((float)(downloadSize_Cur + labelDone) / Math.Max(downloadSize_Max, 1), 0, 1));
                    return download.IsCompleted;
                });
                if (HasSucceeded(download))
                {
                    downloadSize_Cur += labelSize;
                    break;
                }

                // The content may have changed on the server meanwhile, and then the old catalogue would fail for ever.
                yield return BootTexts.Alert(BootTexts.RequestFailed, BootTexts.Notice, BootTexts.Ok);
                yield return Step.Sequence(CoReadCatalogue(content));
            }
        }

        Analytics.LogEvent("log_download_finish");
        _panelTitle.ShowProgressInfo(false);
    }

    /// <summary>On a carrier's data, asks until the player agrees.</summary>
    private static IEnumerable<Step> CoAskConsent(long bytes)
    {
        EReachability reachability = PlatformServices.pCurrent.pReachability;
        if (reachability == EReachability.LocalNetwork)
        {
            Analytics.LogEvent("log_download_wifi");
            yield break;
        }

        if (reachability == EReachability.Carrier)
        {
            Analytics.LogEvent("log_download_carrier");
            // A refusal reports false, so the question returns a frame later. A reachability that
            // is neither local nor carrier skips the question and goes on to the download.
            yield return Step.Retry(Ask, () => Step.pNextFrame);
        }

        Analytics.LogEvent("log_download_confirm");

        void Ask(Action<bool> onAnswer)
        {
            Analytics.LogEvent("log_download_ask");
            Manager_UI.pInstance.ShowMessageBox(
                string.Format(BootTexts.Get(BootTexts.AskDownload), bytes / BytesPerMegabyte),
                BootTexts.Get(BootTexts.Notice),
                EMsgBoxType.ConfirmCancel,
                onAnswer,
                strConfirm: BootTexts.Get(BootTexts.Yes),
                strCancel: BootTexts.Get(BootTexts.No));
        }
    }

    private static bool HasSucceeded(Task finished)
    {
        if (!finished.IsCompletedSuccessfully)
        {
            // A cancelled task carries no exception, which is why the null case is worded as a
            // timeout.
            Log.Warning($"The download failed: {finished.Exception?.GetBaseException().Message ?? "it took too long"}");
        }

        return finished.IsCompletedSuccessfully;
    }

    /// <summary>A request that stalls is made once more before the player is told.</summary>
    private static async Task<byte[]> FetchAsync(HttpClient http, string path, long maxBytes)
    {
        // Only a cancellation earns the second, longer try. A refused connection or an error
        // status goes straight to the caller.
        try
        {
            return await FetchWithinAsync(FirstTryTimeout, http, path, maxBytes);
        }
        catch (OperationCanceledException)
        {
            return await FetchWithinAsync(FileTimeout, http, path, maxBytes);
        }
    }

    private static async Task<byte[]> FetchWithinAsync(TimeSpan limit, HttpClient http, string path, long maxBytes)
    {
        // One limit covers the whole request, headers and body, as the same token is passed to
        // each call.
        using var timeout = new CancellationTokenSource(limit);
        using HttpResponseMessage response = await http.GetAsync($"{CDNURL.TrimEnd('/')}/{path}", HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        // GetAsync returned after the headers, so the status is checked before the body is read,
        // and a body longer than maxBytes throws instead of filling memory.
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, timeout.Token);
        return await response.Content.ReadAsByteArrayAsync(timeout.Token);
    }
}
