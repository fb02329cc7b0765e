using Velmoria.Server.Chat;
using Velmoria.Server.Equipment;
using Velmoria.Server.Events;
using Velmoria.Server.Guardians;
using Velmoria.Server.Mailbox;
using Velmoria.Server.Mine;
using Velmoria.Server.Missions;
using Velmoria.Server.Passes;
using Velmoria.Server.Perks;
using Velmoria.Server.Raid;
using Velmoria.Server.Shop;
using Velmoria.Server.Stages;
using Velmoria.Server.Tower;

namespace Velmoria.Server.Players;

/// <summary>
/// All of one player's progress. It is stored as JSON under these names: add properties freely, but do not rename them. It is kept
/// decoded between its login's calls, so a call must leave it as a fresh decode of what is stored would be: no object in two places
/// or shared with anything outside, and a key taken out of a dictionary with <see cref="InOrder.RemoveInOrder"/>.
/// </summary>
public sealed class Player
{
    public const int FormationSize = 5;

    public bool HasAgreedToTerms { get; set; }
    public bool HasChangedName { get; set; }
    public bool HasReviewed { get; set; }

    /// <summary>The step of each of the four guides; -1 once it is done.</summary>
    public int[] TutorialSteps { get; set; } = [0, 0, 0, 0];

    /// <summary>Enciphers the mid-battle save on the player's device.</summary>
    public string SaveKey { get; set; } = "";

    /// <summary>The last day whose tickets and offers the client was given.</summary>
    public int Day { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>A running total that does not restart at a level-up.</summary>
    public int Exp { get; set; }

    public int FanLevel { get; set; }
    public int BattleSeconds { get; set; }
    public StaminaCharge Stamina { get; set; }
    public int StaminaSpent { get; set; }
    public DateTimeOffset AdFreeUntil { get; set; }

    /// <summary>Counts the ids given to mails and pieces of equipment.</summary>
    public long LastSerial { get; set; }

    public Inventory Items { get; set; } = new();
    public Dictionary<int, Guardian> Guardians { get; set; } = [];

    /// <summary>The guardian keys of each formation; slot numbers count from 1.</summary>
    public List<List<int>> Formations { get; set; } = [];

    public Dictionary<long, Piece> Pieces { get; set; } = [];
    public Dictionary<EEquipmentPartsType, long> Worn { get; set; } = [];
    public PerkState Perks { get; set; } = new();
    public StageState Stages { get; set; } = new();
    public RaidState Raid { get; set; } = new();
    public MineState Mine { get; set; } = new();
    public TowerState Tower { get; set; } = new();
    public ShopState Shop { get; set; } = new();
    public PassState Passes { get; set; } = new();
    public MissionState Mission { get; set; } = new();
    public EventState Events { get; set; } = new();
    public MailState Mail { get; set; } = new();

    /// <summary>What the player's game may still tell the chat of, oldest first.</summary>
    public List<Unannounced> Unannounced { get; set; } = [];
}
