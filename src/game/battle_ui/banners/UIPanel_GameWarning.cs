using Zelk.Game;

namespace Zelk;

/// <summary>Waits unseen until the lane is nearly full, flashes once, and is then done for the battle.</summary>
[Panel(EPanelType.GameWarning)]
public sealed class UIPanel_GameWarning : UIPanel_Base
{
    private const float FlashSeconds = 2;

    private Node _gbjEffect = null!;
    private RigGraphic _animFlash = null!;
    private GameData_Monster _gameDataMonster = null!;
    private Manager_Map _managerMap = null!;
    private float _warningPercent_2;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        (_gameDataMonster, _managerMap) = (GameData.pInstance._dataMonster, Manager_Map.pInstance);
        _gbjEffect.SetActive(false);
        return true;
    }

    public override void Tick_Slow()
    {
        if ((float)_managerMap.pMonsters.Count / _gameDataMonster.pMonsterMaxCount >= _warningPercent_2)
        {
            Manager_UI.pInstance.pPanels_ForTick_Slow.Remove(this);
            Routine.Start(CoFlash(), pGbj);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjEffect = root.PassThrough().Group("Effect");
        _animFlash = _gbjEffect.Animation("HudBanner");
        // Just under the gauge that it is about, and clear of the wave banner that may slide in at the same moment.
        Box sign = _gbjEffect.Box(Theme.Raised(Tone.Danger)).Centered(900, 130, 0, 896);
        sign.Icon("warning").At(Anchor.Left, 24, 6, 96, 96);
        sign.Heading(HudTexts.TooManyMonsters).OneLine().Fill(130, 0, 40, 14);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Slow = true;
        _warningPercent_2 = Tuning.SecondWarningRate.Float;
    }

    private IEnumerator<float> CoFlash()
    {
        _gbjEffect.SetActive(true);
        _animFlash.Player.Play("Warning", false);
        yield return Routine.Seconds(FlashSeconds);

        Hide();
    }
}
