/*
 * Plays the mine until its clock runs out or the player ends the run. Each death message raises
 * the kill count and spawns one successor, its level worked out from the fallen villain's.
 */
using Velmoria.Tables.Rules;

namespace Zelk.Game;

/// <summary>The timed run of the mine, in which every villain that falls is replaced by a stronger one.</summary>
public sealed class GameState_ModeMine_20_Playing : BattleState_Playing
{
    private readonly GameData_ContentModeMine _mine = GameData.pInstance._dataContentModeMine;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<OnDiedMonster>(OnEvent);
        _managerUI.GetPanel<UIPanel_HUD_ModeMine>(EPanelType.HUD_ModeMine).OnChangedPlayState();
    }

    protected override void End() => pFSM.ChangeState<GameState_ModeMine_30_Result>();

    protected override void Tick_Late_Rules()
    {
        // True only below zero, and only while this state is current and unpaused, so a state
        // already left is not ended twice.
        if (CountDown(ref _mine._remainTime))
        {
            End();
        }
    }

    private void OnEvent(OnDiedMonster msg)
    {
        _mine._killCount++;
        _managerEntityMonster.SpawnWithMineInfo(MineVillains.After(_124_modeMine_stage._list, msg._monster._villainLevel));
    }
}
