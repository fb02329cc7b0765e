namespace Zelk.Game;

/// <summary>The victory show of a chapter, whose last wave counts for the missions.</summary>
public sealed class GameState_Stage_13_GameClear : WavesState_GameClear<GameState_Stage_20_Result>
{
    protected override Step Show()
    {
        Manager_Mission.AddProgress_WavePass(_gameData._dataContentStage._wave);
        return base.Show();
    }
}
