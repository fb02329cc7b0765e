/*
 * Builds the attack power page: an upper panel with the total, five character cards and the
 * formation tabs, and a lower panel with the scrolling list of bonuses and its tip. It only
 * creates nodes and fills the fields; texts, card contents and click handlers come later, from
 * OnCreate, Show and the refresh methods in the class's other half.
 */
namespace Zelk;

public sealed partial class UIPanel_AttPower
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(AccountTexts.AttackPower, "backdrops/lobby_guardian");
        _btnCloses = frame.Closes;

        Box team = frame.Body.Panel().Top(10, 720);
        team.Glow(Theme.Number).At(Anchor.Top, 0, 0, 800, 220);
        RowLayout total = team.Row().Top(30, 150);
        total.Icon("attack").Sized(130, 130);
        _textAttPower = total.Title().Tinted(Theme.Number).OneLine().Sized(0, 150).FitWidth();
        RowLayout cards = team.Row().Top(200, 330, 30);
        _slots_Character = [.. Enumerable.Range(0, 5).Select(_ => cards.Widget<UICom_Mode_Unit_Slot_Character>())];
        // A tab's index counts from 0 and its caption from 1, as formation slots do, so tab 0
        // reads "1".
        _toggleGroupPresetCharacter = team
            .Tabs(Tuning.FormationMaxCount.Int, (tab, index, isLit) => tab.Strong().Showing($"{index + 1}").Fill(0, 0, 0, isLit ? 12 : 0))
            .Bottom(40, 120, 50);

        Box bonuses = frame.Body.Panel().Fill(0, 820, 0, 0);
        bonuses.Ribbon(AccountTexts.Bonuses, 640);
        ScrollView list = bonuses.Well().Fill(30, 120, 30, 30).ScrollColumn(gap: 0).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_AttPower_Slot>());
        _btnTip = bonuses.IconButton("info", Tone.Other).At(Anchor.TopRight, 30, -30, 110, 110);
        _popupTip = UICom_ToastPopup.Build(bonuses, AccountTexts.BonusTip).At(Anchor.TopRight, 30, 100, 1000, 260);
    }
}
