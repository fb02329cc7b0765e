namespace Zelk.Game;

/// <summary>Every n-th attack of the owner pays CP.</summary>
public sealed class Buff_TacticalCard_Cp() : Buff_TacticalCard_Counter(EBuffType.TacticalCard_Cp)
{
    private readonly GameData _gameData = GameData.pInstance;
    private int _addCp;

    protected override void SetReward(float reward) => _addCp = reward.RoundToInt();

    protected override void GiveReward(Character owner) => _gameData.AddCp(_addCp);
}
