namespace Zelk;

/// <summary>All that differs between the normal and the advanced guardian draw.</summary>
/// <param name="Grades">The grades that it draws, in the order of its rates; the last is the one that it shows off.</param>
public sealed record GachaKind(
    EItemType Ticket, WholeTuning PriceOne, WholeTuning PriceTen, WholeTuning Rates, EGradeType[] Grades, string Banner, EPanelType Popup, int TitleKey)
{
    public const int Ten = 10;

    public static GachaKind Normal { get; } = new(
        EItemType.NomalGuardianTicket,
        Tuning.NormalDrawPrice,
        Tuning.NormalDrawTenPrice,
        Tuning.NormalDrawRate,
        [EGradeType.Normal, EGradeType.Magic, EGradeType.Rare, EGradeType.Epic],
        "UIF_Shop_GuidanPack_01",
        EPanelType.Shop_Character_AskBuyNormal,
        ShopTexts.NormalDraw);

    public static GachaKind Advanced { get; } = new(
        EItemType.AdvancedGuardianTicket,
        Tuning.AdvancedDrawPrice,
        Tuning.AdvancedDrawTenPrice,
        Tuning.AdvancedDrawRate,
        [EGradeType.Magic, EGradeType.Rare, EGradeType.Epic, EGradeType.Legend],
        "UIF_Shop_GuidanPack_02_SS",
        EPanelType.Shop_Character_AskBuyAdvanced,
        ShopTexts.AdvancedDraw);

    public long GetTickets() => GlobalData.pInstance.GetItemCount(Ticket);

    public long GetRubyPrice(int tryCount) => (tryCount == Ten ? PriceTen : PriceOne).Long;

    /// <summary>
    /// Every guardian that can be drawn, with its chance in percent. The server draws among those that a player can own, which leaves
    /// out the box that a boss makes of a guardian.
    /// </summary>
    public IEnumerable<(_103_char.Values Guardian, decimal Percent)> GetChances() =>
        from grade in Grades.Index()
        let rate = (decimal)(Rates + grade.Index).Long
        let guardians = _103_char._list.Where(row => row._grade == grade.Item && row._isAbleOwn != 0).ToList()
        let sum = guardians.Sum(row => row._chanceWithGacha)
        where rate != 0 && sum > 0
        from guardian in guardians
        select (guardian, guardian._chanceWithGacha * rate / sum);

    /// <summary>Draws, if tickets cover all of it or else rubies do. The server decides what is paid.</summary>
    public void Draw(int tryCount, Action<bool>? onResult)
    {
        if (GetTickets() < tryCount && !UIText.CanPay(EItemType.Ruby, GetRubyPrice(tryCount)))
        {
            return;
        }

        GameClient client = GameClient.pInstance;
        Action<int, Action<bool>?> request = this == Advanced ? client.Shop_CharacterGachaAdvanced : client.Shop_CharacterGachaNormal;
        request(tryCount, onResult);
    }
}
