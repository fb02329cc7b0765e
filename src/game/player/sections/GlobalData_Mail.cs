namespace Zelk;

/// <summary>The mailbox.</summary>
public class GlobalData_Mail
{
    public List<MailInfo> pMails { get; set; } = [];

    public void Init() => pMails.Clear();

    /// <summary>Drops the mails that have expired, but never from under the player's eyes.</summary>
    public void Tick(double unscaledDeltaTime)
    {
        for (int i = pMails.Count - 1; i >= 0; i--)
        {
            if ((pMails[i]._remainTime -= unscaledDeltaTime) <= 0 && !IsMailboxOpen())
            {
                pMails.RemoveAt(i);
            }
        }
    }

    private static bool IsMailboxOpen() => Manager_UI.pInstance?.IsShowPanel(EPanelType.Mail) ?? false;
}
