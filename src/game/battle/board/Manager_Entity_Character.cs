namespace Zelk.Game;

/// <summary>Puts guardians on the board, replaces them, and answers questions about those that stand there.</summary>
public sealed partial class Manager_Entity_Character() : Manager_Entity<Manager_Entity_Character>(EEntityType.Character)
{
    private const int _textBoardFull = 9000046;

    /// <summary>The live guardians, in the order of their spawning.</summary>
    public List<Character> pCharacters { get; } = new(Manager_Map._charGridMaxCount);

    private static GameData_Character pGameDataCharacter => GameData.pInstance._dataCharacter;

    public void Preload() => Preload<Character>(Manager_Map._charGridMaxCount);

    /// <summary>Gives null when the cell is taken or outside the board.</summary>
    public Character? Spawn(CharacterInfo? characterInfo, int mergeGrade, Vector2Int mapCellPos, bool isHudButton, string? spawnEffectName,
        string? spawnSoundName = null, float enterDelay = 0)
    {
        var character = Spawn<Character>();
        if (!character.Init(characterInfo, mergeGrade, mapCellPos, enterDelay))
        {
            return null;
        }

        pCharacters.Add(character);
        Manager_Entity_Effect.pInstance.Spawn(spawnEffectName, character.GetPos());
        BattleSound.Play(spawnSoundName);
        Tracker<OnSpawnedCharacter>.Track(new OnSpawnedCharacter(character, isHudButton));
        return character;
    }

    /// <summary>Spawns any kind of the formation but the one with the key <paramref name="ignoreCharacter"/>.</summary>
    public Character? SpawnRandom(int mergeGrade, Vector2Int mapCellPos, bool isHudButton, string? spawnEffectName,
        string? spawnSoundName = null, float enterDelay = 0, int ignoreCharacter = 0) =>
        Spawn(pGameDataCharacter.GetCharacter_Random(ignoreCharacter), mergeGrade, mapCellPos, isHudButton, spawnEffectName, spawnSoundName,
            enterDelay);

    /// <summary>Spawns any kind of the formation on any empty cell, or tells the player that the board is full.</summary>
    public Character? SpawnRandom(int mergeGrade, bool isHudButton, string? spawnEffectName, string? spawnSoundName = null)
    {
        Manager_Map.pInstance.GetCellPos_Empty(out var cellPos, out var hasRoom);
        if (!hasRoom)
        {
            Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText(_textBoardFull), UIPanel_SimpleMsg.EPosition.Middle);
            return null;
        }

        return SpawnRandom(mergeGrade, cellPos, isHudButton, spawnEffectName, spawnSoundName);
    }

    /// <summary>Replaces a guardian. Its shield, its stim pack and what other guardians gave it pass to the new one.</summary>
    public Character? TransferAbilitiesSpawnNewAndDespawn(Character transmitter, CharacterInfo newCharacterInfo, int mergeGrade,
        Vector2Int mapCellPos, bool isHudButton, string? spawnEffectName, string? spawnSoundName = null, float enterDelay = 0)
    {
        var isShielded = transmitter.pIsShielded;
        var hasStimPack = transmitter._buffs.HasBuff(EBuffType.StimPack);
        var (speedGain, criGain) = (transmitter._status._skillSpeedRateBySpeedType, transmitter._status._criChanceByCriticalType);
        var originKey = transmitter.pOriginKey;
        transmitter.Despawn();
        if (Spawn(newCharacterInfo, mergeGrade, mapCellPos, isHudButton, spawnEffectName, spawnSoundName, enterDelay) is not { } heir)
        {
            return null;
        }

        if (isShielded)
        {
            heir.AddOwnBuff(EBuffType.Shield);
        }

        if (hasStimPack)
        {
            heir.AddOwnBuff(EBuffType.StimPack, _109_commanderSkill.Require(GameData_CommanderSkill._stimPackKey)._params);
        }

        (heir._status._skillSpeedRateBySpeedType, heir._status._criChanceByCriticalType) = (speedGain, criGain);
        heir.pOriginKey = originKey;
        return heir;
    }

    /// <summary>Gives a guardian another grade in place. It keeps its kind and its abilities.</summary>
    public Character? Regrade(Character character, int mergeGrade, string spawnEffectName = "CharacterSpawn_Grow",
        string? spawnSoundName = "CharacterGradeUp") =>
        TransferAbilitiesSpawnNewAndDespawn(character, character._characterInfo, mergeGrade, character._cellPos, false, spawnEffectName,
            spawnSoundName);

    /// <summary>Puts any kind of the formation in a guardian's place. Nothing is carried over.</summary>
    public Character? Reroll(Character character, int mergeGrade, string spawnEffectName, string? spawnSoundName = null,
        int ignoreCharacter = 0)
    {
        var cellPos = character._cellPos;
        character.Despawn();
        return SpawnRandom(mergeGrade, cellPos, false, spawnEffectName, spawnSoundName, 0, ignoreCharacter);
    }

    public void SetColorToAllCharacters(Color color) => pCharacters.ForEach(character => character.SetColor(color));

    protected override void OnCreate()
    {
        base.OnCreate();
        Preload();
    }

    protected override void OnDespawned(Entity entity)
    {
        base.OnDespawned(entity);
        pCharacters.Remove((Character)entity);
    }
}
