using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Accounts;

/// <summary>The account's name, flags, tutorial steps and deletion.</summary>
internal static class AccountService
{
    public const int MaxNameLength = NameRules.LongestName;

    private const int NameRefused = 4;
    private const int NameTooLong = 97;
    private const int NameTooShort = 98;
    private const int NameEmpty = 99;

    [Answers(EErrorCode.Player__NameChange)]
    public static NameChange_Response NameChange(Call call, string sent)
    {
        // Measured before anything goes through the whole of it: every check after reads each character, some of them many times.
        Require(!string.IsNullOrWhiteSpace(sent), NameEmpty);
        Require(sent.Length <= NameRules.MostUnits, NameTooLong);

        // Stored, compared and counted composed, so that one name has one form and a letter typed with its marks apart is one letter.
        var name = NameRules.Compose(sent);
        Require(NameRules.LetterCount(name) >= NameRules.ShortestName, NameTooShort);
        Require(!NameRules.IsTooLong(name), NameTooLong);

        // Refused with why, which a client that knows the reason shows; every client shows the refusal. A name that draws like another
        // is told so once it is known whether that other is taken.
        var verdict = NameRules.Judge(name);
        if (verdict.Fault is not (ENameFault.None or ENameFault.DrawsLike))
        {
            throw Refused(verdict);
        }

        var bannedWords = call.Tables.ReservedNames._map.Keys.Concat(call.Tables.CurseWords._map.Keys);
        Require(!NameRules.ContainsAny(name, bannedWords), NameRefused);
        Require(name != call.Account.Name, NameRefused);
        if (call.Db.Accounts.FindTaken(name, call.Account.Id) is { } taken)
        {
            throw taken.IsSame ? new RefusalException(NameRefused) : Refused(new NameVerdict(ENameFault.LooksTaken, taken.Name));
        }

        if (verdict.Fault == ENameFault.DrawsLike)
        {
            throw Refused(verdict);
        }

        call.Items.Pay(EItemType.Ruby, call.Player.HasChangedName ? call.Tables.Long(Tuning.NameChangePrice) : 0);
        call.Player.HasChangedName = true;
        call.Db.Accounts.Rename(call.Account.Id, name);
        return new NameChange_Response
        {
            pPlayerName = name,
            pRubyRemain = call.Items[EItemType.Ruby],
            pRubyCashRemain = call.Items[EItemType.RubyCash],
            pRefusedLetter = "",
        };
    }

    private static RefusalException Refused(NameVerdict verdict) => new(NameRefused)
    {
        Reply = new NameChange_Response { pRefusal = (int)verdict.Fault, pRefusedLetter = verdict.Letter },
    };

    [Answers(EErrorCode.Player__AgreeTerms)]
    public static void AgreeTerms(Call call) => call.Player.HasAgreedToTerms = true;

    [Answers(EErrorCode.Player__StoreReview)]
    public static void StoreReview(Call call) => call.Player.HasReviewed = true;

    [Answers(EErrorCode.Tutorial)]
    public static void Tutorial(Call call, int guide, int step)
    {
        Require(guide >= 0 && guide < call.Player.TutorialSteps.Length && step >= -1);
        call.Player.TutorialSteps[guide] = step;
    }

    /// <summary>Only marks the account: the login must keep working, as the client may have to cancel.</summary>
    [Answers(EErrorCode.Account__Delete)]
    public static void Account_Delete(Call call) => call.Db.Accounts.MarkDeleted(call.Account.Id, call.Now.Day);

    [Answers(EErrorCode.Account__Delete_2)]
    public static void Account_Delete_Cancel(Call call) => call.Db.Accounts.MarkDeleted(call.Account.Id, null);
}
