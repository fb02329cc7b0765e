using Zelk;
using Zelk.Common;

namespace Velmoria.Desktop.Services;

/// <summary>In place of a video, a box that says there is none and lets the player claim the reward or leave it.</summary>
internal sealed class NoAd : IRewardedAd
{
    private const int TitleKey = 9100800;
    private const int MessageKey = 9100801;
    private const int ClaimKey = 9100802;
    private const int CloseKey = 9100803;

    public bool pCanShow => true;

    public Task<bool> ShowAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        Manager_UI.pInstance.ShowMessageBox(
            Manager_Table.GetText(MessageKey),
            Manager_Table.GetText(TitleKey),
            EMsgBoxType.ConfirmCancel,
            isClaimed => answer.TrySetResult(isClaimed),
            strConfirm: Manager_Table.GetText(ClaimKey),
            strCancel: Manager_Table.GetText(CloseKey));
        return answer.Task;
    }

    public void Dispose()
    {
    }
}
