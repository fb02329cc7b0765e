/*
 * Assembles a battle for tests under one root node, then lets them place guardians, release
 * monsters, pick cards and step time by hand through Run. The constructor resets the stage, loads
 * tables and content, sets the player's formation, adds the managers and map, and starts the stage
 * mode last. Messages logged meanwhile gather in one list, which Dispose asserts to be empty, so a
 * battle belongs in a using statement. The stage, player data and managers are reached through
 * statics, so keep only one battle alive at a time.
 */
using System.Numerics;
using Table_Enums;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Engine.Trees;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

/// <summary>The battle core on the shipped tables and figures, without the scene flow around it. Any error or warning fails the test.</summary>
internal sealed class TestBattle : IDisposable
{
    /// <summary>
    /// These five also fill up a formation that a test leaves short.
    /// </summary>
    public const int Finn = 1030027, Bolt = 1030028, Morel = 1030029, Nectar = 1030030, Tuck = 1030031;
    public const int Walker = 1050001, Elite = 1050051;

    /// <summary>
    /// A fixed step makes a run depend on its number of frames and not on the speed of the machine.
    /// </summary>
    private const float FrameSeconds = 1 / 60f;

    /// <summary>What the run knows of the battle's file, which the lobby asks.</summary>
    public static BattleSaveMemory Saves => GlobalData.pInstance.pBattleSaveMemory;

    /// <summary>What the lobby finds: a battle to resume or not, of which mode, and whether the file was refused and kept beside.</summary>
    public static (bool IsLoadAble, EContentType ContentType, bool IsRefused) LookForOffer()
    {
        SaveOffer offer = Saves.FindOffer();
        return (offer.IsLoadAble, offer.ContentType, offer.IsRefused);
    }

    /// <summary>
    /// Filled from both the log and the editor's debug listener. What is still here at Dispose
    /// fails the test.
    /// </summary>
    private readonly List<string> _errors = [];

    /// <param name="formation">Filled up to five with plain shooters.</param>
    public TestBattle(params int[] formation)
    {
        Stage.Clear();
        // The same seed for each battle lets random draws repeat from run to run.
        Rng.Seed(1);
        ShippedTables.Load();
        BattleContent.Mount();
        // Listening starts before the managers are built, so that errors from their setup count
        // too.
        Log.Written += OnLogged;
        EditorDebug.pListener = message => _errors.Add($"{message}");
        // Union keeps the given keys first and drops repeats: Bolt alone gives Bolt, Finn, Morel,
        // Nectar, Tuck. Keys past the fifth are cut off.
        Own([.. formation.Union([Finn, Bolt, Morel, Nectar, Tuck]).Take(5)]);

        var root = new Node("Battle");
        Manager_UI.pTemplate.Instantiate();
        root.AddComponent<Manager_Addressable_Gbj>().Init();
        root.AddComponent<Manager_Addressable_AI>().Init();
        root.AddComponent<Manager_Addressable_Icon>().Init();
        Data = root.AddComponent<GameData>();
        Clock = root.AddComponent<Manager_GameTime>();
        root.AddComponent<Manager_Buff>();
        Guardians = root.AddComponent<Manager_Entity_Character>();
        Monsters = root.AddComponent<Manager_Entity_Monster>();
        Projectiles = root.AddComponent<Manager_Entity_Projectile>();
        Skills = root.AddComponent<Manager_Entity_CommanderSkill>();
        Cards = root.AddComponent<Manager_Entity_TacticalCard>();
        Effects = root.AddComponent<Manager_Entity_Effect>();
        root.AddComponent<Manager_SaveLoader>();
        root.AddComponent<Manager_InGameText>();
        root.AddComponent<Manager_CpMpGetter>();
        root.AddComponent<Manager_Hit>();
        Manager_Camera.pTemplate.Instantiate<Manager_Camera>(root).Init();
        Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Maps, BattleContent.Map, null, true);

        // As in the game: the board's drag handling comes after the board.
        Merge = root.AddComponent<Manager_CharacterMerge>();
        Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Sounds, "Game", null, true);
        Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Sounds_Character, "Character", null, true);
        Data.Init_StageMode(1, 1, "code");
    }

    public GameData Data { get; }

    public Manager_GameTime Clock { get; }

    public Manager_CharacterMerge Merge { get; }

    public Manager_Entity_Character Guardians { get; }

    public Manager_Entity_Monster Monsters { get; }

    public Manager_Entity_Projectile Projectiles { get; }

    public Manager_Entity_CommanderSkill Skills { get; }

    public Manager_Entity_TacticalCard Cards { get; }

    public Manager_Entity_Effect Effects { get; }

    public GameData_Status Status => Data._dataStatus;

    public static Character? At(int column, int row) => Manager_Map.pInstance.GetCharacaterWithCellPos(new Vector2Int(column, row));

    /// <summary>
    /// Hands out the table's own row and not a copy, so a test that writes to its numbers changes
    /// what the battle reads. Throws unless exactly one row has the type.
    /// </summary>
    public static _118_tacticalCard.Values Card(ETacticalCardType type) => _118_tacticalCard._list.Single(card => card._type == type);

    /// <summary>Cells count along the rows, from the bottom left.</summary>
    public Character Place(int key, int grade, int cell, bool isBought = false)
    {
        // The box has its own info object, so it is not looked up by key like the others.
        var kind = key == CharacterKeys.Box ? Data._dataCharacter.pCharacterInfoBox : Data._dataCharacter.GetCharacter(key);
        // Three cells make a row: cell 7 is column 1, row 2. A refused spawn throws here, so that
        // a test cannot go on without its character.
        return Guardians.Spawn(kind, grade, new Vector2Int(cell % 3, cell / 3), isBought, null)
            ?? throw new InvalidOperationException("No room.");
    }

    /// <summary>
    /// The default health is high enough for a monster to outlast ordinary hits; pass a small hp
    /// when its death matters.
    /// </summary>
    public Monster Release(int key = Walker, long hp = 1_000_000_000) =>
        Monsters.Spawn(_105_monster.Require(key), 1, hp, 10, false, false, Manager_Map.pInstance.GetPosMonsterSpawn(), true)
        ?? throw new InvalidOperationException("Refused.");

    /// <summary>
    /// Goes through the normal spawn with no cells given. A null result is passed on to the caller,
    /// unlike in Place and Release.
    /// </summary>
    public TacticalCard? Pick(ETacticalCardType type) => Cards.Spawn(Card(type), false, null);

    public void Cast(ECommanderSkillType type) => Skills.Spawn(_109_commanderSkill._list.Single(skill => skill._type == type), Vector2.Zero);

    public void Run(double seconds)
    {
        // A part of a frame counts as a whole one: 0.02 seconds is 1.2 frames and runs two. Zero
        // or less runs none.
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            // Time moves first, so that the ticks of a frame share the new time. The late ticks
            // follow the stage's step and see what it has changed; keep this order when adding a
            // manager.
            Time.Advance(FrameSeconds);
            Clock.Tick();
            BehaviourTree.TickAll();
            Guardians.Tick();
            Monsters.Tick();
            Projectiles.Tick();
            Cards.Tick();
            Effects.Tick();
            Stage.Step();
            Guardians.Tick_Late();
            Monsters.Tick_Late();
            Projectiles.Tick_Late();
            Cards.Tick_Late();
            Manager_Hit.pInstance.Tick_Late();
            Manager_InGameText.pInstance.Tick_Late();
            Effects.Tick_Late();
        }
    }

    public void ForgiveErrors() => _errors.Clear();

    /// <summary>The errors and warnings so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        // Copied before the list is cleared, so the caller's array keeps the messages.
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        // Buffs and pooled prefabs are let go while the stage still stands, before it is cleared.
        Manager_Buff.pInstance.DespawnAll();
        Manager_Resource.pInstance.Node.GetComponent<SpawningPool>()?.RemoveAllPrefabs();
        Stage.Clear();
        // The log is static and would otherwise keep this battle alive and feed it the messages of
        // later ones.
        Log.Written -= OnLogged;
        EditorDebug.pListener = null;
        // Comes last, so that the cleanup is done even when it fails, and errors raised by the
        // cleanup count as well. Distinct folds a message repeated each frame into one line.
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Distinct()));
    }

    private static void Own(int[] formation)
    {
        var player = GlobalData.pInstance;
        player.Init();
        player.pDataTutorial.pStep_Battle = -1;
        // The selected slot and the key filled below must be the same number, or the formation set
        // here would not be the selected one.
        player.pDataCharacter.pSelectedFormationSlotNum = 1;
        player.pDataCharacter.pDicFormation[1] = new CharacterFormationInfo
        {
            _characterInfos = [.. formation.Select(key => new Zelk.Common.CharacterInfo { _tableInfo = _103_char.Require(key), _level = 1 })],
        };
    }

    private void OnLogged(LogLevel level, string message)
    {
        // Anything but Info counts as a failure, warnings included.
        if (level != LogLevel.Info)
        {
            _errors.Add(message);
        }
    }
}
