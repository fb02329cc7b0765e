using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Mail;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Marks a mail's title or message as the key of a text, which each player reads in their own language.</summary>
    private const string MailTextMark = "#text=";

    /// <param name="isWithCMSMails">Whether the server first delivers the mails that are addressed to everyone.</param>
    public void Mail_Get(bool isWithCMSMails, Action<bool>? onResult) =>
        Request(key => isWithCMSMails ? _service_Mail.MailGetWithCMSMails(key) : _service_Mail.MailGet(key))
            .Send(onResult, FillMailbox, _ => Tracker<OnRefreshedMails>.Track(default));

    /// <summary>When a mail is no longer there, the mailbox is fetched again and the callback is not made.</summary>
    public void Mail_Take(List<long> mailIds, Action<bool>? onResult)
    {
        Request(key => _service_Mail.MailTake(key, mailIds))
            .OnRefusal(EErrorCode.Mail__Take, 1, Reload)
            .OnRefusal(EErrorCode.Mail__Take, 2, Reload)
            .Send(onResult, reply =>
            {
                _globalDataMail.pMails.RemoveAll(mail => mailIds.Contains(mail._id));
                RewardBox rewardBox = ShowRewardBox();
                reply.pMailItems.ForEach(item => Grant(rewardBox, ItemType(item.pItemType), item.pItemAddCount, item.pDataKey));
                Tracker<OnTakenMail>.Track(default);
            });

        void Reload(MailTake_Response reply)
        {
            ShowBox(Manager_Table.GetText(ClientTexts.MailGone));
            Mail_Get(false, null);
        }
    }

    private static string TranslateMailText(string text, long mailId, int errorNumber)
    {
        if (!text.Contains(MailTextMark))
        {
            return text;
        }

        string key = text.Trim().Replace(MailTextMark, "");
        if (int.TryParse(key, out int textKey))
        {
            return Manager_Table.GetText(textKey);
        }

        Log.Error($"GameClient::Mail_Get error {errorNumber}, '{key}' is not a text key, mailId = {mailId}");
        return key;
    }

    private void FillMailbox(MailGet_Response reply)
    {
        // The attachments are read first, so that one which names no item type fails the reply before the mailbox changes.
        List<(long MailId, ItemInfo Item)> attachments =
        [
            .. reply.pMailItems.Where(item => !string.IsNullOrWhiteSpace(item.pItemType))
                .Select(item => (item.pMailId, new ItemInfo(ItemType(item.pItemType), item.pItemCount, item.pDataKey))),
        ];
        _globalDataMail.pMails.Refill(reply.pMailInfos.Where(record => record.pRemainTime >= 1).Select(record => new MailInfo
        {
            _id = record.pMailId,
            _title = TranslateMailText(record.pTitle, record.pMailId, 1),
            _msg = TranslateMailText(record.pMsg, record.pMailId, 2),
            _remainTime = record.pRemainTime,
        }));
        foreach ((long mailId, ItemInfo item) in attachments)
        {
            _globalDataMail.pMails.Find(mail => mail._id == mailId)?._items.Add(item);
        }
    }
}
