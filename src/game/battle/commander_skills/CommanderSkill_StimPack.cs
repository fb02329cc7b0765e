namespace Zelk.Game;

/// <summary>Makes every guardian stronger and faster for a while. Several doses add up.</summary>
public sealed class CommanderSkill_StimPack : CommanderSkill
{
    protected override void Cast()
    {
        Manager_Entity_Effect.pInstance.Spawn("CommanderSkill_StimPack", Manager_Map.pInstance.GetCenterPos());
        foreach (var character in pManagerEntityCharacter.GetCharacters_NewestFirst())
        {
            character._buffs.Add(EEntityType.CommanderSkill, _uniqueKey, EBuffType.StimPack, pTableInfo._params);
        }

        Despawn();
        Sound.Play("Commanderskill_StimPack");
    }
}
