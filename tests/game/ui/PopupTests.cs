/*
 * Drives the popups through the panel manager that PanelTest makes for each test, and reads the
 * legal terms in five languages. A test shows a panel, passes frames with Run or presses a button
 * by its node's name with Tap, then checks the answers, the sizes or what is still open. Time
 * moves here only through Run, which Tap also calls, so sizes are read after it.
 */
using Observer;
using Observer.Msgs;
using Table_Enums;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Engine.UI;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class PopupTests : PanelTest
{
    [Fact]
    public void MessagesAreAnsweredNewestFirst()
    {
        List<string> answers = [];
        _ui.ShowMessageBox("A", onResult: isOk => answers.Add($"A {isOk}"));
        int withdrawn = _ui.ShowMessageBox("B", onResult: isOk => answers.Add($"B {isOk}"));
        // C's answer opens D while C is still being closed, so D has to land on top of A and be
        // the next one closed.
        _ui.ShowMessageBox("C", null, EMsgBoxType.ConfirmCancel, isOk =>
        {
            answers.Add($"C {isOk}");
            _ui.ShowMessageBox("D", onResult: again => answers.Add($"D {again}"));
        });
        _ui.RemoveMessageBox(withdrawn);

        _ui.HideByBackButton();
        Tap(_ui.GetPanel(EPanelType.MessageBox)!, "close");
        // Back answers True for A, a box of the default type, but False for C, which offers a
        // cancel.
        _ui.HideByBackButton();

        Assert.Equal(["C False", "D False", "A True"], answers);
        Assert.False(_ui.HideByBackButton());
    }

    /// <summary>
    /// At 100 apiece, 950 pays for 9, below the limit of 20; with a limit of 5 the limit decides;
    /// 50 pays for none, so nothing is bought and the box stays open.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Gold, 950, 20, 9)]
    [InlineData(EItemType.Ruby, 950, 5, 5)]
    [InlineData(EItemType.Gold, 50, 5, null)]
    public void TheCounterBoxSellsAsManyAsThePlayerCanPayFor(EItemType currency, long owned, int maxCount, int? expected)
    {
        GlobalData.pInstance.SetItem(currency, owned);
        int? bought = null;
        var box = _ui.ShowPanel<UIPanel_PriceBoxWithCounter>(EPanelType.PriceBoxWithCounter);
        box.Init("", currency, 100, maxCount, (_, count) => bought = count);

        Tap(box, "Max");
        Tap(box, "Confirm");

        Assert.Equal((expected, expected is null), (bought, box.pIsShow));
    }

    [Fact]
    public void TheRewardBoxRevealsEverythingAndScrollsAlong()
    {
        var box = _ui.ShowPanel<UIPanel_RewardBox>(EPanelType.RewardBox);
        for (int i = 0; i < 13; i++)
        {
            box.AddItem(EItemType.Gold, 0, 100);
        }

        Run(2);

        UICom_RewardBox_Slots grid = Assert.Single(box.Node.GetComponentsInChildren<UICom_RewardBox_Slots>());
        // The height and the offset follow from 13 slots in the grid's layout, so a change to
        // either moves both numbers.
        Assert.Equal((13, 1112f, 466f), (grid.pSlots.Count, grid.pSlotContainer.Height, grid.pSlotContainer.AnchoredPosition.Y));
    }

    [Fact]
    public void AShortMessageIsAsWideAsItsWordsAndALongOneWrapsAtMostAcrossTheLine()
    {
        _ui.ShowSimpleMsg("Not enough MP.", UIPanel_SimpleMsg.EPosition.Bottom);
        _ui.ShowSimpleMsg(string.Join(' ', Enumerable.Repeat("The board is full.", 6)), UIPanel_SimpleMsg.EPosition.Middle);
        Run(0.5f);

        (RectNode narrow, RectNode wide) = (Line(UIPanel_SimpleMsg.EPosition.Bottom), Line(UIPanel_SimpleMsg.EPosition.Middle));
        Assert.InRange(narrow.Width, 420, 800);
        Assert.Equal(1200, wide.Width);
        // More than one and a half times the one-line height shows that the text wrapped.
        Assert.True(wide.Height > narrow.Height * 1.5f, $"{wide.Height} against {narrow.Height}");

        static RectNode Line(UIPanel_SimpleMsg.EPosition pos) =>
            (RectNode)Manager_UI.pInstance.GetPanel(EPanelType.SimpleMsg)!.Node.Find(pos.ToString())!.Find("Line")!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelUpFollowsItsPanelUnlessTheSceneChanges(bool changesScene)
    {
        var levelUp = _ui.GetPanel<UIPanel_AccountLevelUp>(EPanelType.AccountLevelUp);
        _ui.ShowPanel(EPanelType.RewardBox);
        levelUp.ShowAfterPanel(EPanelType.RewardBox);
        if (changesScene)
        {
            // The scene change comes between the request and the closing of the panel it waits
            // for, so it must cancel the wait.
            Tracker<OnChangedScene>.Track(default);
        }

        _ui.HidePanel(EPanelType.RewardBox);

        Assert.Equal(!changesScene, levelUp.pIsShow);
    }

    [Theory]
    [InlineData(ELanguageType.Korean)]
    [InlineData(ELanguageType.Japanese)]
    [InlineData(ELanguageType.Chinese_Simplified)]
    [InlineData(ELanguageType.Chinese_Traditional)]
    [InlineData(ELanguageType.German)]
    public void EveryLanguageFindsItsTerms(ELanguageType language)
    {
        // Saved first, because the two readers take no language of their own.
        Manager_Table.Save_Language(language);

        Assert.NotEmpty(TermDocuments.ReadTermsOfService());
        Assert.NotEmpty(TermDocuments.ReadPrivacyPolicy());
    }
}
