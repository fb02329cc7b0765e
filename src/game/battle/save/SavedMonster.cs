using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>A living monster in the save. One that is casting is saved as ready to cast.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedMonster(int MonsterKey, int Wave, int DropCp, bool IsDropGold, bool IsSummoned, long HpMax, long Hp, double PosX,
    double PosY, int DirectionType, double RemainTimeSkill)
{
    public static SavedMonster Of(Monster monster) => new(monster._tableInfo._key, monster._wave, monster._dropCp, monster._isDropGold,
        monster._isSummoned, monster._status._hpMax, monster._status._hp, monster.GetPos().X, monster.GetPos().Y,
        (int)monster._ai_Data.pDirectionType, monster.IsSkillState() ? 0 : monster._remainTimeSkill);

    public void Restore()
    {
        var pos = new Vector2((float)PosX, (float)PosY);
        if (_105_monster.GetItem(MonsterKey) is not { } row
            || Manager_Entity_Monster.pInstance.Spawn(row, Wave, HpMax, DropCp, IsDropGold, IsSummoned, pos, false) is not { } monster)
        {
            return;
        }

        // The saved numbers already hold the CP multiple and the health reduction, which the spawn has just applied again.
        monster._dropCp = DropCp;
        monster._status.Set(Hp, HpMax);
        monster._remainTimeSkill = RemainTimeSkill;
        monster.Head((EMonsterDirectionType)DirectionType);
        if (Hp < HpMax)
        {
            monster.RefreshHpInfo();
        }
    }
}
