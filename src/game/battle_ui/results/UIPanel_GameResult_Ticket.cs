namespace Zelk.UI;

/// <summary>The result of a mode that costs a ticket, and that enters it again by itself.</summary>
public abstract class UIPanel_GameResult_Ticket : UIPanel_GameResult
{
    protected const float FirstRewardDelay = 0.7f;
    protected const float RewardGap = 0.3f;

    private Label _textRetryNeedTicket = null!;

    protected abstract bool pHasTicket { get; }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Sound.Play("Win");
        Tracker<OnRefreshedDay>.Subscribe(OnEvent);
        RefreshRetryCost();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnRefreshedDay>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    // A retry in the seconds after the day's turn waits for the new day's tickets rather than refuse for lack of the last day's.
    public override void OnBtnRetry()
    {
        UISound.Button();
        DayRollover.WhenCurrent(() =>
        {
            if (!pIsShow)
            {
                return;
            }

            if (pHasTicket)
            {
                Enter();
            }
            else
            {
                UIText.Toast(ResultTexts.NoTicket);
            }
        });
    }

    private void OnEvent(OnRefreshedDay msg) => RefreshRetryCost();

    /// <summary>A retry costs one ticket, shown red when there is none.</summary>
    protected void RefreshRetryCost() => ShowRetryCost(_textRetryNeedTicket, 1, pHasTicket);

    /// <returns>The column for the bands.</returns>
    protected ColumnLayout BuildTicketWindow(RectNode root, string ticketIcon) => BuildWindow(root, ticketIcon, out _textRetryNeedTicket);

    protected static void RestartIf(bool isEntered)
    {
        if (isEntered)
        {
            Manager_Scene.ChangeScene(ESceneType.Game, null);
        }
    }

    /// <summary>Asks the server for another run.</summary>
    protected abstract void Enter();

    protected void BuildGuardiansAndRewards(ColumnLayout column)
    {
        BuildGuardians(column);
        BuildRewards(column, 280, columns: 6);
    }
}
