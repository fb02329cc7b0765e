namespace Zelk;

/// <summary>Where every run starts, and where a lost login ends up: five steps from the logo to the lobby.</summary>
public sealed class Scene_Logo : Scene_Base
{
    protected override void OnStart()
    {
        InitStates();
        _fsm.ChangeState<LogoState_01_Enter>();
    }

    private void InitStates()
    {
        _fsm.RemoveAllState();
        _fsm.Init(_gbj, _gbj);
        _fsm.AddState<LogoState_01_Enter>();
        _fsm.AddState<LogoState_02_ChannelServer>();
        _fsm.AddState<LogoState_03_AssetDownload>();
        _fsm.AddState<LogoState_04_Loading>();
        _fsm.AddState<LogoState_05_GameServer>();
    }
}
