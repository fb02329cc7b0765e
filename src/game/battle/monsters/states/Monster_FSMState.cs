namespace Zelk.Game;

public abstract class Monster_FSMState : FSMState
{
    public Monster pOwner { get; private set; } = null!;

    protected Monster_Status pStatus { get; private set; } = null!;

    protected Actor_Buffs pBuffs { get; private set; } = null!;

    protected Manager_GameTime pManagerGameTime { get; private set; } = null!;

    /// <summary>Looked up when needed: the monsters are made before the board is.</summary>
    protected static Manager_Map pManagerMap => Manager_Map.pInstance;

    protected _105_monster.Values pTableInfo { get; private set; } = null!;

    /// <summary>Null for a monster whose body could not be made.</summary>
    protected Actor_Anim? pAnim { get; private set; }

    public void SetOwner(Monster owner)
    {
        (pOwner, pStatus, pBuffs) = (owner, owner._status, owner._buffs);
        pManagerGameTime = Manager_GameTime.pInstance;
    }

    public void SetTableInfoAndAnim(_105_monster.Values tableInfo, Actor_Anim? anim) => (pTableInfo, pAnim) = (tableInfo, anim);
}
