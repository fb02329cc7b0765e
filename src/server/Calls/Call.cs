using Velmoria.Server.Rankings;
using Velmoria.Server.Settings;
using Velmoria.Server.Storage;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Calls;

/// <summary>One call by one player: a private copy of their progress, which is saved only if the call succeeds.</summary>
internal sealed class Call
{
    /// <summary>The usual reason number with which a method says that the day has rolled over.</summary>
    private const int DayRolledOver = 1;

    private readonly Transaction? _db;

    private Call(World world, Transaction? db, Account account, Player? held = null)
    {
        World = world;
        _db = db;
        Account = account;
        Player = held ?? PlayerJson.Read(account);
        Now = world.Now() with { BegunDay = Player.Day };
        var (charged, dayBegun) = (Player.Stamina.At, Now.StartOf(Player.Day));
        if ((charged > dayBegun ? charged : dayBegun) is var latest && latest > Now.Time)
        {
            // The clock has been set back since these were stored: stamina charges from now rather than from a time to come.
            world.NoteClockBehind(latest - Now.Time);
            Player.Stamina = charged > Now.Time ? Player.Stamina with { At = Now.Time } : Player.Stamina;
        }
    }

    public World World { get; }

    /// <summary>
    /// The store beyond this account's own row: other accounts, rankings, purchases. A call on a held account has none, and is worked
    /// out again from a snapshot (<see cref="SnapshotNeededException"/>).
    /// </summary>
    public Transaction Db
    {
        get
        {
            HasLookedBeyond = true;
            return _db ?? throw new SnapshotNeededException();
        }
    }

    /// <summary>Whether the call read or wrote more than its account's row, and so relied on more than that row to stay as it was.</summary>
    public bool HasLookedBeyond { get; private set; }

    public Account Account { get; }

    public Player Player { get; }

    public Moment Now { get; }

    public TableSet Tables => World.Tables;

    public ServerSettings Settings => World.Settings;

    public Dice Dice => World.Dice;

    public Inventory Items => Player.Items;

    /// <summary>The stamina clock as it stands now; it has kept charging since it was last stored.</summary>
    public StaminaClock Stamina
    {
        get
        {
            var (passed, bonus, at) = Player.Stamina;
            var stored = new StaminaClock(Tables.Int(Tuning.StaminaCap), Tables.Double(Tuning.StaminaRegenTime), passed, bonus);
            return stored.Advance(Math.Max(0, (Now.Time - at).TotalSeconds));
        }

        set => Player.Stamina = new StaminaCharge(value.PassedTime, value.BonusTime, Now.Time);
    }

    /// <summary>Lets <paramref name="work"/> change an account, then stores what it changed and any score that it improved.</summary>
    public static T Run<T>(World world, Transaction db, Account account, Func<Call, T> work)
    {
        var (result, change) = Compute(new Call(world, db, account), work);
        change?.Store(db);
        return result;
    }

    /// <summary>
    /// Lets <paramref name="work"/> change an account read from a snapshot, and gives back what it would store, to be stored in the
    /// writer's turn while the account's row is as it was read. Any other write throws <see cref="WriterNeededException"/>.
    /// </summary>
    public static (T Result, AccountChange? Change, Call Call) Try<T>(World world, Transaction snapshot, Account account, Func<Call, T> work) =>
        Try(world, snapshot, account, null, work);

    /// <summary>
    /// As <see cref="Try{T}(World, Transaction, Account, Func{Call, T})"/>, on an account held between calls: <paramref name="held"/> is
    /// what its state decodes to, and the call may read no more of the store than that.
    /// </summary>
    public static (T Result, AccountChange? Change, Call Call) Try<T>(World world, Account account, Player held, Func<Call, T> work) =>
        Try(world, null, account, held, work);

    private static (T Result, AccountChange? Change, Call Call) Try<T>(World world, Transaction? snapshot, Account account, Player? held, Func<Call, T> work)
    {
        var call = new Call(world, snapshot, account, held);
        var (result, change) = Compute(call, work);
        return (result, change, call);
    }

    private static (T Result, AccountChange? Change) Compute<T>(Call call, Func<Call, T> work)
    {
        var scoresBefore = Score.AllOf(call.Player);
        var result = work(call);

        var state = PlayerJson.Write(call.Player);
        return state == call.Account.State
            ? (result, null)
            : (result, new AccountChange(call.Account.Id, call.Player.Level, state, [.. Score.AllOf(call.Player).Except(scoresBefore)]));
    }

    /// <summary>Refuses while the client still shows yesterday's counts and offers, so that it fetches today's first.</summary>
    public void RequireFreshDay(int reason = DayRolledOver) => Require(Player.Day >= Now.Day, reason);

    /// <summary>An id for a mail or a piece of equipment. It is never 0, and no other account has it.</summary>
    public long NewId() => (Account.Id << 32) + ++Player.LastSerial;

    public PlayerEtcInfo DescribeEtc() => new()
    {
        pStaminaPassedTime = Stamina.PassedTime,
        pStaminaBonusTime = Stamina.BonusTime,
        pStaminaTotalUsedCount = Player.StaminaSpent,
        pFreeAdRemainTime = Math.Max(0, (Player.AdFreeUntil - Now.Time).TotalSeconds),
        pTotalVillainGem = Player.Mine.TotalGems,
    };
}
