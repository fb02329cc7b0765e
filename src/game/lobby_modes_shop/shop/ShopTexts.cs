/*
 * Holds the numeric keys under which the shop's texts are looked up, through UIText.Of or layout
 * calls that take a key. The values fall into two ranges, one starting with 9000 and one with
 * 9170. Nothing checks them at compile time: a wrong or repeated number still builds and simply
 * shows another entry's text, so each must match the text table.
 */
namespace Zelk;

/// <summary>The text keys of the shop.</summary>
public static class ShopTexts
{
    public const int GradeNormal = 9000137;
    public const int GradeMagic = 9000138;
    public const int GradeRare = 9000139;
    public const int GradeEpic = 9000140;
    public const int GradeLegend = 9000141;
    public const int FreeCount = 9000242;
    public const int ResetsLeft = 9000752;
    public const int OpensAtChapter = 9000767;
    public const int PackageCount = 9000846;
    public const int Limit = 9000866;
    public const int NoFreeScouts = 9000873;
    public const int NoResets = 9000905;
    public const int RestockIn = 9000910;
    public const int AskBuyItem = 9000953;
    public const int BuyStamina = 9000960;
    public const int NoSlotToScout = 9001197;

    public const int Pub = 9170000;
    public const int Draws = 9170001;
    public const int Currency = 9170002;
    public const int Packages = 9170003;
    public const int Rubies = 9170004;
    public const int Gold = 9170005;
    public const int Stamina = 9170006;
    /// <summary>
    /// The bonus badge falls back to this word when it has no ruby amount to show.
    /// </summary>
    public const int Bonus = 9170007;
    public const int Buy = 9170008;
    public const int Daily = 9170009;
    public const int Weekly = 9170010;
    public const int Offers = 9170011;
    public const int NoOffers = 9170012;
    /// <summary>
    /// Starts a new block at 20, which leaves 13 to 19 unused in this class after the general shop
    /// texts.
    /// </summary>
    public const int NormalDraw = 9170020;
    public const int AdvancedDraw = 9170021;
    public const int NormalDrawHint = 9170022;
    public const int AdvancedDrawHint = 9170023;
    public const int Draw = 9170024;
    public const int Claim = 9170025;
    public const int PointShop = 9170026;
    public const int PointTip = 9170027;
    public const int Rates = 9170028;
    public const int NewGuardians = 9170029;
    /// <summary>
    /// The next block runs from 40 to 48, with 30 to 39 unused before it.
    /// </summary>
    public const int SpacePub = 9170040;
    public const int ScoutAll = 9170041;
    public const int NewGuests = 9170042;
    public const int Scout = 9170043;
    public const int Recruited = 9170044;
    public const int PubRuleGuests = 9170045;
    public const int PubRuleFree = 9170046;
    public const int PubRulePaid = 9170047;
    public const int PubRuleReset = 9170048;
    /// <summary>
    /// The last block runs from 60 to 63.
    /// </summary>
    public const int NoCharge = 9170060;
    public const int NoPayment = 9170061;
    public const int Take = 9170062;
    public const int OfferEnded = 9170063;
}
