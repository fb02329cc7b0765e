using System.Globalization;
using Velmoria.Server.Settings;
using ZelkServer.Shared.Packets.Mail;

namespace Velmoria.Server.Mailbox;

/// <summary>The mailbox, and the coupons whose rewards arrive in it.</summary>
internal static class MailService
{
    private const int MailIsGone = 1;
    private const int MailHasExpired = 2;

    /// <summary>
    /// The fewest letters that a mailbox shows at once. A mailbox may hold letters of broadcasts and coupons that its server's settings
    /// have since dropped or renamed, beyond one of each that they name now. A thousand ids make a body of some 9 KB, and leave a
    /// mailbox that years of events have filled to be taken at one press, as it was before the body had a bound.
    /// </summary>
    private const int LeastShown = 1000;

    private const int CouponIsUnknown = 1;
    private const int CouponWasUsed = 11;
    private const int CouponHasExpired = 12;
    private const int CouponIsNotValidYet = 13;

    /// <summary>
    /// The most letters that the mailbox shows at once, so that taking them all is one call that the server takes: one of each broadcast
    /// and coupon of the settings, and no fewer than <see cref="LeastShown"/>. The rest show once those are taken.
    /// </summary>
    public static int MostShown(ServerSettings settings) => Math.Max(LeastShown, settings.BroadcastMails.Count + settings.Coupons.Count);

    [Answers(EErrorCode.Mail__Get)]
    public static MailGet_Response MailGet(Call call)
    {
        call.Player.Mail.Letters.RemoveAll(letter => letter.Expires <= call.Now.Time);
        var letters = call.Player.Mail.Letters.Take(MostShown(call.Settings)).ToList();
        return new MailGet_Response
        {
            pMailInfos = letters.ConvertAll(letter => new MailInfo
            {
                pMailId = letter.Id,
                pTitle = letter.Title,
                pMsg = letter.Message,
                pPeriod = letter.Expires.ToString("u", CultureInfo.InvariantCulture),
                pRemainTime = call.Now.SecondsUntil(letter.Expires),
            }),
            pMailItems = [.. letters.SelectMany(
                letter => letter.Items,
                (letter, item) => new MailItemInfo { pMailId = letter.Id, pItemType = item.Key.ToString(), pItemCount = item.Value })],
        };
    }

    /// <summary>First delivers the broadcast mails that this player has not had yet.</summary>
    [Answers(EErrorCode.Mail__GetWithCMSMails)]
    public static MailGet_Response MailGetWithCMSMails(Call call)
    {
        foreach (var (name, mail) in call.Settings.BroadcastMails)
        {
            if (mail.IsRunning(call.Now.Time) && call.Player.Mail.ReceivedBroadcasts.Add(name))
            {
                Deliver(call, mail);
            }
        }

        return MailGet(call);
    }

    [Answers(EErrorCode.Mail__Take)]
    public static MailTake_Response MailTake(Call call, List<long> ids)
    {
        RequireClaimList(ids);
        var letters = call.Player.Mail.Letters;
        var gains = new List<MailTakeItemInfo>();
        foreach (var id in ids)
        {
            var letter = letters.Find(letter => letter.Id == id);
            Require(letter != null, MailIsGone);
            Require(letter.Expires > call.Now.Time, MailHasExpired);

            letters.Remove(letter);
            foreach (var (type, count) in letter.Items)
            {
                call.Items.Add(type, count);
                gains.Add(new MailTakeItemInfo
                {
                    pMailId = id,
                    pItemType = type.ToString(),
                    pItemAddCount = count,
                    pItemRemainCount = call.Items.Counts.GetValueOrDefault(type),
                });
            }
        }

        return new MailTake_Response { pMailItems = gains };
    }

    [Answers(EErrorCode.Coupon__Use)]
    public static void CouponUse(Call call, string typed)
    {
        // The host's code is read as the player's is: spaces around it in the settings would otherwise make it one nobody can type.
        var (code, mail) = call.Settings.Coupons
            .FirstOrDefault(coupon => coupon.Key.Trim().Equals(typed.Trim(), StringComparison.OrdinalIgnoreCase));
        Require(mail != null, CouponIsUnknown);
        Require(mail.HasBegun(call.Now.Time), CouponIsNotValidYet);
        Require(!mail.HasEnded(call.Now.Time), CouponHasExpired);
        Require(call.Player.Mail.UsedCoupons.Add(code.Trim().ToUpperInvariant()), CouponWasUsed);
        Deliver(call, mail);
    }

    private static void Deliver(Call call, MailSettings mail) =>
        call.Player.Mail.Letters.Add(new Letter(call.NewId(), mail.Title, mail.Message, call.Now.Time.AddDays(mail.KeptDays), new(mail.Items)));
}
