namespace Zelk.Game;

/// <summary>A step of a guardian's behaviour tree. Unless it says otherwise, it succeeds at once.</summary>
public abstract class Character_Task : TreeTask
{
    protected Character pOwner =>
        field ??= Node.GetComponent<Character>() ?? throw new InvalidOperationException($"'{Node.Path}' is no guardian.");

    /// <summary>The numbers of the guardian's ability at its level.</summary>
    protected double[] pParams => pOwner.pSkillTableInfo._params;

    protected override TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>Gives the guardian the buff that is its ability, in place of any that it has of that type.</summary>
    protected void SetAbility(EBuffType type, double[] parameters)
    {
        pOwner._buffs.Remove(type);
        pOwner.AddOwnBuff(type, parameters);
    }

    /// <summary>Puts another guardian on the owner's cell, and so ends the owner and its tree.</summary>
    protected Character? TurnInto(CharacterInfo? kind, int mergeGrade, string spawnEffectName, string spawnSoundName)
    {
        var merge = Manager_CharacterMerge.pInstance;
        if (merge.pSelectedCharacter == pOwner)
        {
            merge.CancelMerge();
        }

        Manager_Map.pInstance.Remove(pOwner);
        var heir = Manager_Entity_Character.pInstance.Spawn(kind, mergeGrade, pOwner._cellPos, false, spawnEffectName, spawnSoundName);
        pOwner.Despawn();
        merge.RefreshMergeableCircles();
        return heir;
    }

    protected void TurnIntoAnyKind(int mergeGrade, string spawnEffectName, string spawnSoundName) =>
        TurnInto(GameData.pInstance._dataCharacter.GetCharacter_Random(0), mergeGrade, spawnEffectName, spawnSoundName);
}
