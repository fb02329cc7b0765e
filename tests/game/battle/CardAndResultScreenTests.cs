using Observer;
using Observer.Msgs;
using Table_Enums;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;
using Velmoria.Tables;
using Zelk;
using Zelk.Game;
using Zelk.UI;

namespace Velmoria.Game.Tests.Battle;

public sealed class CardAndResultScreenTests : IDisposable
{
    private readonly TestBattle _battle = new();

    private static Manager_UI UI => Manager_UI.pInstance;

    private GameData_TacticalCard Cards => _battle.Data._dataTacticalCard;

    public void Dispose()
    {
        UI.HideAllPanel();
        _battle.Dispose();
    }

    [Fact]
    public void ARerollIsSpentOnlyWhenTheNewCardShows()
    {
        UICom_TacticalCard_Slot slot = PartsOf<UICom_TacticalCard_Slot>(UI.ShowPanel(EPanelType.TacticalCard)!)[0];
        (var card, int rerolls) = (slot.pTableInfo, slot.pRerollRemainCount);

        slot.OnBtnReroll();
        Assert.Equal((card, rerolls), (slot.pTableInfo, slot.pRerollRemainCount));

        _battle.Run(1);
        Assert.NotSame(card, slot.pTableInfo);
        Assert.Equal((Cards.pTacticalCardsToSelect[0], rerolls - 1), (slot.pTableInfo, slot.pRerollRemainCount));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void EmptyOffersAreHiddenAndAnEmptyChoiceEndsByItself(int emptyCount, int expectedEnds)
    {
        int ends = 0;
        var subscriptions = new Subscriptions();
        subscriptions.Add<OnSelectedTacticalCard>(_ => ends++);
        Array.Clear(Cards.pTacticalCardsToSelect, 0, emptyCount);

        UIPanel_Base panel = UI.ShowPanel(EPanelType.TacticalCard)!;
        Assert.Equal(3 - emptyCount, PartsOf<UICom_TacticalCard_Slot>(panel).Length);
        _battle.Run(0.1f);
        subscriptions.Clear();

        Assert.Equal((expectedEnds, expectedEnds == 0), (ends, Manager_GameTime.pInstance.GetIsPause()));
        Assert.Empty(Cards.pAddedCards);
    }

    [Fact]
    public void AChoiceRightAfterAnotherKeepsItsDim()
    {
        PartsOf<UICom_TacticalCard_Slot>(UI.ShowPanel(EPanelType.TacticalCard)!)[0].OnBtn();
        _battle.Run(0.5f);
        UI.ShowPanel(EPanelType.TacticalCard);
        _battle.Run(2);

        Assert.Single(PartsOf<Box>(UI.GetPanel(EPanelType.TacticalCard_Effect)!));
        Assert.True(UI.IsShowPanel(EPanelType.TacticalCard_Effect));
    }

    [Fact]
    public void OnlyOneBoxOpensOnThePrizeHoweverEarlyItIsPicked()
    {
        var panel = UI.ShowPanel<UIPanel_GameResult_Stage>(EPanelType.GameResult_Stage);
        panel.Init(true, false, new() { pCharacterKey = CharacterKeys.Sword, pCharacterCount = 777 });
        _battle.Run(0.5f);

        UICom_GameResult_BoxSelector_Slot[] boxes = PartsOf<UICom_GameResult_BoxSelector_Slot>(panel);
        boxes[0].OnBtnSelect();
        boxes[1].OnBtnSelect();
        _battle.Run(2);

        Assert.Single(TextsOf(panel), "x777");
        Assert.Equal(["CloseBoxes"], PartsOf<Button>(panel).Select(button => button.Node.Name));
    }

    [Theory]
    [InlineData(5000, false)]
    [InlineData(4999, true)]
    public void TheMineShowsTheRunsScoreWhateverTheMeterSays(long best, bool isRecord)
    {
        (_battle.Data._dataCharacter.pTotalDamage, _battle.Data._dataCharacter.pTotalDamageThisGame) = (0, 7000);
        _battle.Data._dataContentModeMine._damage = 5000;
        _battle.Data._dataContentModeMine._damageBest = best;

        var panel = UI.ShowPanel<UIPanel_GameResult_ModeMine>(EPanelType.GameResult_ModeMine);
        panel.Init(0, 0);

        Assert.Contains("5,000", TextsOf(panel));
        Assert.DoesNotContain("7,000", TextsOf(panel));
        Assert.Equal(isRecord, TextsOf(panel).Any(text => text.Contains("Best!")));
    }

    [Fact]
    public void AFailedChapterCountsItsExpUpAndListsItsRewardsInOrder()
    {
        GlobalData player = GlobalData.pInstance;
        (player.pLevel, player.pExp, player.pPlayerName) = (2, _113_accountLevel.Require(2)._accumulatedExp + 1, "Ada");
        var panel = UI.ShowPanel<UIPanel_GameResult_Stage>(EPanelType.GameResult_Stage);

        panel.Init(false, false, new() { pExpAdd = 10, pExpAdd2 = 5, pGoldAdd = 70, pEquipmentScrollType = "?", pEquipmentScrollAdd = 1 });
        Assert.Contains("Lv.1 Ada", TextsOf(panel));
        _battle.Run(2.5f);

        Assert.Contains("Lv.2 Ada", TextsOf(panel));
        Assert.Contains("+10<color=#00B6FF>(+5)</color> EXP", TextsOf(panel));
        Assert.Equal(
            [(EItemType.Experience, 10), (EItemType.Experience, 5), (EItemType.Gold, 70L)],
            PartsOf<UICom_AssetSlot>(panel).Select(slot => (slot.pItemInfo._itemType, slot.pItemInfo._count)));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(70, false, false)]
    [InlineData(0, true, false)]
    public void AChapterThatWonNothingSaysSo(long gold, bool hasBox, bool saysNothing)
    {
        var panel = UI.ShowPanel<UIPanel_GameResult_Stage>(EPanelType.GameResult_Stage);
        panel.Init(gold > 0 || hasBox, hasBox, new() { pGoldAdd = gold, pCharacterKey = CharacterKeys.Sword, pCharacterCount = 1 });
        if (hasBox)
        {
            _battle.Run(0.5f);
            PartsOf<UICom_GameResult_BoxSelector_Slot>(panel)[0].OnBtnSelect();
            _battle.Run(2);
            PartsOf<UICom_GameResult_BoxSelector>(panel)[0].OnBtnClose();
        }

        _battle.Run(3);
        Assert.Equal(saysNothing, TextsOf(panel).Contains("No rewards this time."));
    }

    [Fact]
    public void AModeResultSaysSoOnlyWhileItsListIsEmpty()
    {
        var panel = UI.ShowPanel<UIPanel_GameResult_ModeBoss>(EPanelType.GameResult_ModeBoss);
        panel.Init(0);
        Assert.Contains("No rewards this time.", TextsOf(panel));

        panel.Init(12);
        _battle.Run(1.5f);
        Assert.DoesNotContain("No rewards this time.", TextsOf(panel));
        Assert.Single(PartsOf<UICom_AssetSlot>(panel));
    }

    private static T[] PartsOf<T>(UIPanel_Base panel)
        where T : Component => [.. panel.Node.GetComponentsInChildren<T>()];

    private static IEnumerable<string> TextsOf(UIPanel_Base panel) => PartsOf<Label>(panel).Select(label => label.Text);
}
