namespace Zelk;

/// <summary>The heads-up display of a gate of the tower.</summary>
[Panel(EPanelType.HUD_ModeTower)]
public sealed class UIPanel_HUD_ModeTower : UIPanel_HUD_Waves
{
    protected override string pStageNumFormat => "<color=#5ECEFF>{0}</color> Gate";

    protected override bool pIsBoostSound => true;
}
