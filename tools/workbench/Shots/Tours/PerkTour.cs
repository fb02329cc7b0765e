/*
 * Buys one gold perk and six ruby perks, then resets them, and waits for the data to agree after
 * each purchase and after the reset. Walk notes attack, power and gold before the first purchase,
 * so that later waits have values to compare with.
 */
namespace Velmoria.Workbench;

/// <summary>Learning a perk on each track, and the reset.</summary>
internal sealed class PerkTour : Tour
{
    private static GlobalData Data => GlobalData.pInstance;

    private static long Power => Manager_GlobalStatus.pInstance.CalculateTotalAttPower();

    protected override void Walk()
    {
        // The server keeps an offer that stands, so the first card is sure to be the plain attack perk.
        _116_perk.Values perk = _116_perk._list.First(row => row._option_type == EOptionType.Atk);
        new Profile(account => account.Player.Perks.Gold.Offer = [perk._key]).ApplyTo(Player.Game);

        Player.Tap(EPanelType.MainMenu, "Perk/Off");
        (long attack, long power, long gold) = (Data.pDataStatus._attAdd, Power, Data.pGold - PerkTrack.Of(EItemType.Gold).pPrice);
        Player.Tap(EPanelType.Perk, "Gold/Buy");
        Shoot(EPanelType.PerkBuy, settleSeconds: 1.2f);
        Player.Tap(EPanelType.PerkBuy, "Card0");
        // The price was already taken off the noted gold, so the match is exact: 1,000 gold at a
        // price of 100 waits for 900. Power only has to rise.
        Player.WaitUntil(() => Data.pDataStatus._attAdd == attack + (long)perk._value_base && Power > power && Data.pGold == gold);
        for (int level = 1; level <= 6; level++)
        {
            Player.Tap(EPanelType.Perk, "Ruby/Buy");
            Player.Tap(EPanelType.PerkBuy, "Card1");
            Player.WaitUntil(() => Data.pDataPerk.pRubyLevelCur == level);
        }

        Player.Wait(3);
        Player.Tap(EPanelType.Perk, nameof(UICom_Perk_Slot), index: 4);
        Shoot(EPanelType.Perk);
        Player.Tap(EPanelType.Perk, "Reset");
        Shoot(EPanelType.Perk_Reset);
        Player.Tap(EPanelType.Perk_Reset, "Reset");
        // Power was noted before the gold perk was bought, so this equality covers that perk as
        // well as the ruby ones.
        Player.WaitUntil(() => Power == power && PerkTrack.Of(EItemType.Ruby) is { pLevel: 0, pIsFree: true });
        Player.Wait(3);
        Player.Tap(EPanelType.Perk, "Help");
        Shoot(EPanelType.Perk, "help");
    }
}
