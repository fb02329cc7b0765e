using Observer;
using Observer.Msgs;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Tweens;
using Velmoria.Engine.UI;
using Velmoria.Tables;
using Zelk;
using Zelk.Game;
using Zelk.UI;

namespace Velmoria.Game.Tests.Battle;

/// <summary>The panels outlive battles, so most of what can go wrong with them is left over from the battle before.</summary>
public sealed class BattleScreenTests : IDisposable
{
    private readonly TestBattle _battle = new();

    private static Manager_UI UI => Manager_UI.pInstance;

    public void Dispose()
    {
        UI.HideAllPanel();
        _battle.Dispose();
    }

    [Fact]
    public void TheSummonButtonFollowsCpAndFreeSummons()
    {
        _battle.Data.SetNeedSpawnCp(1200);
        _battle.Data.SetCp(1192);
        UIPanel_Base bar = UI.ShowPanel(EPanelType.Command)!;
        Button summon = ButtonOf(bar, "Summon");
        Assert.False(summon.Interactable);

        _battle.Data.AddCp(3);
        _battle.Data.AddCp(5);
        Assert.True(summon.Interactable);
        Assert.Equal(["+3", "+5"], TextsOf(bar).Where(text => text.StartsWith('+')));

        _battle.Data.SetCp(0);
        (_battle.Status._isFreeSpawn, _battle.Status._freeSpawnRemainCount, _battle.Status._freeSpawnMaxCount) = (true, 2, 3);
        Tracker<DoRefreshSpawnNeedCp>.Track(default);
        Assert.True(summon.Interactable);
        Assert.Contains("Free 2/3", TextsOf(summon));

        _battle.Status._isFreeSpawn = false;
        Tracker<DoRefreshSpawnNeedCp>.Track(default);
        Assert.False(summon.Interactable);
        Assert.Contains("1,200", TextsOf(summon));
    }

    [Fact]
    public void ANewBattleUnlocksWhatTheLastOneLocked()
    {
        UI.ShowPanel<UIPanel_Command>(EPanelType.Command).SetInteractable(false);
        UI.ShowPanel(EPanelType.HUD_Stage);
        Tracker<OnGameOver>.Track(default);
        UI.HideAllPanel();

        Assert.True(ButtonOf(UI.ShowPanel(EPanelType.Command)!, "Skill0").IsInteractable);
        Assert.True(ButtonOf(UI.ShowPanel(EPanelType.HUD_Stage)!, "boost").IsInteractable);
    }

    [Fact]
    public void TheMascotKeepsQuietWhileAGuideFigureSpeaksForHer()
    {
        UI.ShowPanel(EPanelType.Command);
        var mascot = UI.ShowPanel<UIPanel_Operator>(EPanelType.Operator);
        Node bubble = mascot.Node.GetComponentInChildren<UICom_Operator_speech>(includeInactive: true)!.Node;

        mascot.StandAside(true);
        Tracker<OnShowedPanel>.Track(new OnShowedPanel(EPanelType.TacticalCard));
        Tracker<OnHidedPanel>.Track(new OnHidedPanel(EPanelType.BossEnter));
        Tracker<OnGameOver>.Track(default);
        _battle.Run(3);
        Assert.False(bubble.ActiveSelf);

        // What she kept back was not said, so she may say it once she is back.
        mascot.StandAside(false);
        Tracker<OnShowedPanel>.Track(new OnShowedPanel(EPanelType.TacticalCard));
        Assert.True(bubble.ActiveSelf);
    }

    [Fact]
    public void TheLastStandPulsesOnlyThroughItsFinalSeconds()
    {
        UIPanel_Base hud = UI.ShowPanel(EPanelType.HUD_Stage)!;
        _battle.Data._dataContentStage._isLastClearMode = true;
        Tracker<OnStartedLastClearMode>.Track(default);
        Label countdown = hud.Node.GetComponentsInChildren<Label>().Single(label => label.Node.Parent!.Name == "Countdown");

        foreach ((double seconds, string text, bool pulses) in new[] { (75.9, "01:15", false), (3.5, "00:03", true), (0.9, "00:00", false) })
        {
            _battle.Data._dataContentStage._remainLastClearModeTime = seconds;
            hud.Tick();
            Assert.Equal((text, pulses), (countdown.Text, Tween.IsTweening(countdown.Node)));
        }
    }

    [Fact]
    public void TheClockRunsAgainOnlyWhenBannerAndPauseAreBothGone()
    {
        UI.ShowPanel<UIPanel_BossEnter>(EPanelType.BossEnter).Init(1050101);
        UI.ShowPanel(EPanelType.GamePause);
        _battle.Run(3.5);
        Assert.Equal((false, true), (UI.IsShowPanel(EPanelType.BossEnter), _battle.Clock.GetIsPause()));

        UI.ShowPanel<UIPanel_BossEnter>(EPanelType.BossEnter).Init(1050101);
        UI.HideAllPanel();
        Assert.False(_battle.Clock.GetIsPause());
    }

    [Fact]
    public void ThePauseMenuShowsOptionsChangedSinceItWasLastOpen()
    {
        UIPanel_Base pause = UI.ShowPanel(EPanelType.GamePause)!;
        UICom_Toggle music = pause.Node.GetComponentsInChildren<UICom_Toggle>().First();
        bool wasOn = music.pIsOn;
        pause.Hide();

        GlobalData.pInstance.pDataOption.pIsBGM = !wasOn;
        pause.Show();
        GlobalData.pInstance.pDataOption.pIsBGM = wasOn;

        Assert.Equal(!wasOn, music.pIsOn);
    }

    [Fact]
    public void TheCardRowStaysCentredAndNeverStacksTwoCards()
    {
        var row = UI.ShowPanel<UIPanel_HUD_TacticalCardSlots>(EPanelType.HUD_TacticalCards);
        List<UICom_HUD_TacticalCardSlot?> slots = [.. _118_tacticalCard._list.Take(3).Select(row.ActiveSlot)];
        _battle.Run(1);
        Assert.Equal([-100f, 0, 100], slots.Select(slot => slot!.pRT.AnchoredPosition.X));

        slots.AddRange(_118_tacticalCard._list.Skip(3).Select(row.ActiveSlot));
        _battle.Run(1);
        Assert.Null(slots[^1]);
        Assert.Distinct(slots.OfType<UICom_HUD_TacticalCardSlot>().Select(slot => slot.pRT.AnchoredPosition));
    }

    [Fact]
    public void GoldFloatersAreReusedAndMadeOnlyWhenAllAreInTheAir()
    {
        UIPanel_Base hud = UI.ShowPanel(EPanelType.HUD_Stage)!;
        Monster monster = _battle.Release();
        monster._isDropGold = true;
        List<UICom_HUD_GoldEffector_Item> Floaters() => hud.Node.GetComponentsInChildren<UICom_HUD_GoldEffector_Item>(includeInactive: true);
        int Rising() => Floaters().Count(floater => floater.Node.ActiveSelf);

        Tracker<OnDiedMonster>.Track(new OnDiedMonster(monster));
        Tracker<OnDiedMonster>.Track(new OnDiedMonster(monster));
        Tracker<OnDiedMonster>.Track(new OnDiedMonster(monster));
        Assert.Equal((3, 3), (Floaters().Count, Rising()));

        _battle.Run(2.5);
        Assert.Equal(0, Rising());
        Tracker<OnDiedMonster>.Track(new OnDiedMonster(monster));
        Assert.Equal((3, 1), (Floaters().Count, Rising()));
    }

    [Fact]
    public void ACardThatActsOftenFlashesEachTimeWithoutUsingUpItsSlot()
    {
        var row = UI.ShowPanel<UIPanel_HUD_TacticalCardSlots>(EPanelType.HUD_TacticalCards);
        UICom_HUD_TacticalCardSlot slot = row.ActiveSlot(_118_tacticalCard._list[0])!;
        List<RigGraphic> Flashes() => [.. slot.Node.GetComponentsInChildren<RigGraphic>(includeInactive: true)
            .Where(rig => rig.Player.Clip?.Name == "TC_Fx_Tiny_active")];

        for (int i = 0; i < 4; i++)
        {
            slot.PlayActiveAnim();
        }

        Assert.Equal(4, Flashes().Count(flash => flash.Node.ActiveSelf));
        _battle.Run(3);
        Assert.DoesNotContain(Flashes(), flash => flash.Node.ActiveSelf);
        Assert.Same(slot, row.GetSlot(_118_tacticalCard._list[0]._key));
    }

    [Fact]
    public void TheMinesScoreSurvivesAResetOfTheDamageMeter()
    {
        _battle.Data._dataContentModeMine._damageBest = 1000;
        UIPanel_Base hud = UI.ShowPanel(EPanelType.HUD_ModeMine)!;
        Assert.Contains("Best - 1,000", TextsOf(hud));

        _battle.Data._dataCharacter.AddDamage(TestBattle.Finn, 1500);
        _battle.Data._dataContentModeMine._damage = 1200;
        _battle.Data._dataCharacter.pTotalDamage = 0;
        hud.Tick();

        Assert.Equal(2, TextsOf(hud).Count(text => text == "1,200"));
    }

    private static Button ButtonOf(UIPanel_Base panel, string name) =>
        panel.Node.GetComponentsInChildren<Button>().Single(button => button.Node.Name == name);

    private static IEnumerable<string> TextsOf(Component holder) => holder.Node.GetComponentsInChildren<Label>().Select(label => label.Text);
}
