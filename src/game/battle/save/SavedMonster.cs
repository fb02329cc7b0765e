using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>A living monster in the save. One that is casting is saved as ready to cast.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedMonster(int monsterKey, int wave, int dropCp, bool isDropGold, bool isSummoned, long hpMax, long hp, double posX,
    double posY, int directionType, double remainTimeSkill)
{
    public static SavedMonster Of(Monster monster) => new(monster._tableInfo._key, monster._wave, monster._dropCp, monster._isDropGold,
        monster._isSummoned, monster._status._hpMax, monster._status._hp, monster.GetPos().X, monster.GetPos().Y,
        (int)monster._ai_Data.pDirectionType, monster.IsSkillState() ? 0 : monster._remainTimeSkill);

    /// <summary>Where the monster comes back, in the single precision that the battle holds it in.</summary>
    public Vector2 GetPos() => new((float)posX, (float)posY);

    public void Restore()
    {
        var pos = GetPos();
        if (_105_monster.GetItem(monsterKey) is not { } row
            || Manager_Entity_Monster.pInstance.Spawn(row, wave, hpMax, dropCp, isDropGold, isSummoned, pos, false) is not { } monster)
        {
            return;
        }

        // The saved numbers already hold the CP multiple and the health reduction, which the spawn has just applied again.
        monster._dropCp = dropCp;
        monster._status.Set(hp, hpMax);
        monster._remainTimeSkill = remainTimeSkill;
        monster.Head((EMonsterDirectionType)directionType);
        if (hp < hpMax)
        {
            monster.RefreshHpInfo();
        }
    }
}
