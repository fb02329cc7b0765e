/*
 * Clicks through five areas reached from the lobby and takes a picture of each panel on the way.
 * The sections run in a fixed order, and all but the bag return home themselves; after the bag,
 * Tour.RunAll does it. Where an action changes the account, the old count is read first and the
 * walk waits for the new one before it goes on. A PlayerStuckException in one section ends the
 * walk, so the later ones are skipped.
 */
using Velmoria.Engine.Input;

namespace Velmoria.Workbench;

/// <summary>The profile, stamina, events, mail and the bag.</summary>
internal sealed class AccountTour : Tour
{
    private static GlobalData Data => GlobalData.pInstance;

    protected override void Walk()
    {
        ProfileCard();
        Stamina();
        Events();
        Mail();
        Bag();
    }

    private void ProfileCard()
    {
        Player.Tap(EPanelType.Lobby, "Profile");
        Shoot(EPanelType.Account);
        Player.Tap(EPanelType.Account, "pencil");
        Player.WaitFor(EPanelType.Account_NameChange);
        Player.Type("Star ling and more");
        Shoot(EPanelType.Account_NameChange);
        Player.Tap(EPanelType.Account_NameChange, "Confirm");
        // The name must arrive without its spaces and cut to eight letters: "Star ling and more"
        // becomes "Starling".
        Player.WaitUntil(() => Data.pPlayerName == "Starling");

        // A later change has its price, and a refusal stays until the name is edited.
        Player.Wait(3);
        Player.Tap(EPanelType.Account, "pencil");
        Player.Type("S");
        Player.Tap(EPanelType.Account_NameChange, "Confirm");
        Shoot(EPanelType.Account_NameChange, "refused", settleSeconds: 3);

        // Why a name is refused: a letter that names do not use, and a letter under one mark twice, the longest reason.
        Player.Type("\u1D0Flga");
        Player.Tap(EPanelType.Account_NameChange, "Confirm");
        Shoot(EPanelType.Account_NameChange, "letter", settleSeconds: 3);
        // One press for each of the four characters typed above, so that the next refusal is about
        // the marks and not about that letter.
        for (int i = 0; i < 4; i++)
        {
            Player.Press(Key.Backspace);
        }

        Player.Type("oe\u0308\u0308");
        Player.Tap(EPanelType.Account_NameChange, "Confirm");
        Shoot(EPanelType.Account_NameChange, "marks", settleSeconds: 3);
        Player.Back();
        Player.Tap(EPanelType.Account, "search");
        Shoot(EPanelType.AttPower);
        Player.GoHome();
    }

    private void Stamina()
    {
        Player.Tap(EPanelType.TopMenu, "Stamina/Add");
        Shoot(EPanelType.AskBuyStamina);
        // Read before anything is used. One press of plus makes the use two packs, so a count of 5
        // must come down to 3; the account needs at least two.
        long packs = Data.GetItemCount(EItemType.EnergyPack30);
        Player.Tap(EPanelType.AskBuyStamina, "Pack/Button");
        Player.Tap(EPanelType.Inventory_Use, "plus");
        Shoot(EPanelType.Inventory_Use);
        Player.Tap(EPanelType.Inventory_Use, "Use");
        Player.WaitUntil(() => Data.GetItemCount(EItemType.EnergyPack30) == packs - 2);
        Player.GoHome();
    }

    private void Events()
    {
        Player.Tap(EPanelType.Lobby, "Event");
        // Album names a file by panel and state, so the three pictures of this panel need
        // different states, or a later one would overwrite an earlier.
        Shoot(EPanelType.Event, "gems");
        long gems = Data.GetItemCount(EItemType.EventGem);
        Player.Tap(EPanelType.Event, "Buy");
        Shoot(EPanelType.PriceBoxWithCounter);
        Player.Tap(EPanelType.PriceBoxWithCounter, "Max");
        Player.Tap(EPanelType.PriceBoxWithCounter, "Confirm");
        // Max decides how many are bought, so the walk waits for any drop in the gems rather than
        // for an exact count.
        Player.WaitUntil(() => Data.GetItemCount(EItemType.EventGem) < gems);
        Shoot(EPanelType.RewardBox, settleSeconds: 2);
        Player.Back();
        Shoot(EPanelType.Event, "bought");
        Player.Tap(EPanelType.Event, "Tab0");
        Shoot(EPanelType.Event);
        Player.GoHome();
    }

    private void Mail()
    {
        Player.Tap(EPanelType.Lobby, "Mail");
        Shoot(EPanelType.Mail);
        Player.Tap(EPanelType.Mail, "TakeAll");
        // Waits for both the emptied list and the closed panel, since the next picture needs the
        // mail opened anew with nothing in it.
        Player.WaitUntil(() => Data.pDataMail.pMails.Count == 0 && !Player.Sees(EPanelType.Mail));
        Player.GoHome();
        Player.Tap(EPanelType.Lobby, "Mail");
        Shoot(EPanelType.Mail, "empty");
        Player.GoHome();
    }

    private void Bag()
    {
        Player.Tap(EPanelType.Lobby, "Inventory");
        Shoot(EPanelType.Inventory);
        Player.Tap(EPanelType.Inventory, "Tab1");
        OpenBox(EItemType.RareEqRandomBox, EPanelType.Inventory_EquipRandom, null);
        OpenBox(EItemType.EpicGuardianRandomBox, EPanelType.Inventory_CharacterRandom, null);
        OpenBox(EItemType.EpicEqPickBox, EPanelType.Inventory_EquipSelect, nameof(UICom_EquipmentDetail_Slot));
        OpenBox(EItemType.LegendGuardianPickBox, EPanelType.Inventory_CharacterSelect, nameof(UICom_Inventory_CharacterSelect_Slot));
    }

    /// <summary>
    /// Opens one box from the bag, which must be showing the tab that holds it. Random boxes pass
    /// null for the slot; pick boxes need a choice made before Use. The final Back leaves the
    /// reward box, so that the next call can tap the bag again.
    /// </summary>
    private void OpenBox(EItemType box, EPanelType popup, string? slotToPick)
    {
        long held = Data.GetItemCount(box);
        Player.Tap(EPanelType.Inventory, box.ToString());
        if (slotToPick is not null)
        {
            Player.Tap(popup, slotToPick, index: 1);
        }

        Shoot(popup);
        Player.Tap(popup, "Use");
        Player.WaitFor(EPanelType.RewardBox);
        // The reward box alone does not prove that the box was spent, so the count must also fall
        // by exactly one.
        Player.WaitUntil(() => Data.GetItemCount(box) == held - 1);
        Player.Back();
    }
}
