/*
 * Show copies the stored options into the switches, refreshes the taken cards and pauses the
 * battle clock; Hide resumes it. While the menu is open, each switch writes its new state straight
 * to the options, so there is no separate step to save or cancel. Pause and Resume run only when
 * the base call succeeds, which keeps a refused Show or Hide from upsetting the pair.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The pause menu: the sound switches, the cards taken so far, and the way out of the battle.</summary>
[Panel(EPanelType.GamePause)]
public sealed partial class UIPanel_GamePause : UIPanel_Base
{
    private UICom_TacticalCardOwnedSlots _comTacticalCardOwnedSlots = null!;
    private UICom_Toggle _toggleBGM = null!;
    private UICom_Toggle _toggleSFX = null!;
    private UICom_Toggle _toggleVibration = null!;
    private Node _gbjEmptyNotice = null!;
    private Button _btnResult = null!;
    private Button[] _btnCloses = null!;

    private static GlobalData_Option pOption => GlobalData.pInstance.pDataOption;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        (_toggleBGM.pIsOn, _toggleSFX.pIsOn, _toggleVibration.pIsOn) = (pOption.pIsBGM, pOption.pIsSFX, pOption.pIsVibration);
        // Filled on each opening, since cards may have been taken since the last one. The notice
        // below takes the place of an empty list.
        _comTacticalCardOwnedSlots.Init();
        _gbjEmptyNotice.SetActive(GameData.pInstance._dataTacticalCard.pSelectedCards.Count == 0);
        Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.GamePause);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Manager_GameTime.pInstance?.Resume(Manager_GameTime.EPauseType.GamePause);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Handlers are added here and not in Show, which runs at each opening and would add them
        // again.
        _btnResult.Clicked += OnBtnResult;
        _btnCloses.OnClick(OnBtnClose);
        _toggleBGM.Init(0, OnToggleBGM);
        _toggleSFX.Init(0, OnToggleSFX);
        _toggleVibration.Init(0, OnToggleVibration);
    }

    private static void OnToggleBGM(UICom_Toggle toggle) => pOption.pIsBGM = toggle.pIsOn;

    private static void OnToggleSFX(UICom_Toggle toggle) => pOption.pIsSFX = toggle.pIsOn;

    private static void OnToggleVibration(UICom_Toggle toggle) => pOption.pIsVibration = toggle.pIsOn;

    private void OnBtnResult()
    {
        // Closed first, so that the end of the battle starts with the clock running.
        OnBtnClose();
        Tracker<DoResultStage>.Track(default);
    }
}
