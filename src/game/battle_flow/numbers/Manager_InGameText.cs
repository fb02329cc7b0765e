/*
 * Turns amounts into text and lends a pooled InGameText to show each one. Show_Dmg and Show_CpUp
 * write into one shared buffer; Show then takes a number from the pool of its kind, adds it to the
 * active list and gives it a sorting order. Tick_Late advances the active numbers on the battle
 * clock, and a number that ends comes back through PushText. OnCreate fills the pools, and Init
 * sets the starting orders, so both must run before the first number is shown.
 */
using System.Globalization;

namespace Zelk.Game;

/// <summary>Pools and ticks the numbers that float over the board. Showing one allocates nothing.</summary>
public sealed class Manager_InGameText : Singleton<Manager_InGameText>
{
    internal const string _path_DamageNor = "02_Objects/InGameTexts/DamageNor";
    internal const string _path_DamageCri = "02_Objects/InGameTexts/DamageCri";
    internal const string _path_CpUp = "02_Objects/InGameTexts/CpUp";
    internal const string _path_MpUp = "02_Objects/InGameTexts/MpUp";

    private const int _preloadCount = 10;
    private const int _shortenFrom = 1_000_000;

    /// <summary>The template of each kind; a kind without one shows nothing.</summary>
    internal static readonly Dictionary<InGameText.EType, string> _paths = new()
    {
        [InGameText.EType.DamageNor] = _path_DamageNor,
        [InGameText.EType.DamageCri] = _path_DamageCri,
        [InGameText.EType.CpUp] = _path_CpUp,
        [InGameText.EType.MpUp] = _path_MpUp,
    };

    private readonly Dictionary<InGameText.EType, Queue<InGameText>> _pools = [];
    private readonly List<InGameText> _inGameTexts = new(100);
    /// <summary>
    /// One buffer is enough, because InGameText.Show turns the characters into sprites before it
    /// returns and keeps no reference to them.
    /// </summary>
    private readonly char[] _chars = new char[BigIntegerUtils.MaxLength];
    private Action<InGameText> _onDespawn = null!;

    /// <summary>The parent of every number.</summary>
    private Node _trans = null!;

    // A later number lies over an earlier one, and critical hits and CP over ordinary hits.
    private int _sortingOrder_Nor;
    private int _sortingOrder_Cri;
    private int _sortingOrder_CpMp;

    /// <summary>Takes every number off the screen.</summary>
    public void Init()
    {
        // Ends only because Despawn calls PushText, which removes the number from this list.
        while (_inGameTexts.Count > 0)
        {
            _inGameTexts[^1].Despawn();
        }

        (_sortingOrder_Nor, _sortingOrder_Cri, _sortingOrder_CpMp) = (0, 10000, 20000);
    }

    // The glyphs have a comma and a point and no other separator, whatever the player's own number format.
    public void Show_Dmg(InGameText.EType type, long number, Vector2 pos, double startDelay) =>
        Show(type, BigIntegerUtils.Format(_chars, number, _shortenFrom, provider: NumberFormatInfo.InvariantInfo), pos, startDelay, isRandomPos: true);

    public void Show_CpUp(long number, Vector2 pos, double startDelay)
    {
        // Written straight into the buffer, so no string is made: 15 gives "CP15" and a length of
        // 4. Text that does not fit gives a length of 0.
        _chars.AsSpan().TryWrite(NumberFormatInfo.InvariantInfo, $"CP{number}", out int length);
        Show(InGameText.EType.CpUp, _chars.AsSpan(0, length), pos, startDelay, isRandomPos: false);
    }

    public void Tick_Late()
    {
        // Backwards, because a number that ends removes itself from the list during its tick;
        // going forwards would skip the one that moves into its place.
        for (int i = _inGameTexts.Count - 1; i >= 0; i--)
        {
            _inGameTexts[i].Tick_Late(Manager_GameTime.pInstance._deltaTime);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_trans, _onDespawn) = (Node, PushText);
        foreach (InGameText.EType type in Enum.GetValues<InGameText.EType>().Where(type => type != InGameText.EType.None))
        {
            // OfType drops the nulls of templates that could not be loaded, so a queue holds only
            // usable numbers.
            _pools[type] = new(Enumerable.Range(0, _preloadCount).Select(_ => CreateText(type)).OfType<InGameText>());
        }
    }

    /// <summary>
    /// When PopText gives null, the arguments are not evaluated either, so no sorting order is used
    /// up.
    /// </summary>
    private void Show(InGameText.EType type, ReadOnlySpan<char> str, Vector2 pos, double startDelay, bool isRandomPos) =>
        PopText(type)?.Show(str, pos, TakeSortingOrder(type), startDelay, isRandomPos, _onDespawn);

    /// <summary>
    /// Each group counts up from its own base: the third critical hit after Init gets 10002.
    /// </summary>
    private int TakeSortingOrder(InGameText.EType type) => type switch
    {
        InGameText.EType.DamageCri => _sortingOrder_Cri++,
        InGameText.EType.CpUp => _sortingOrder_CpMp++,
        _ => _sortingOrder_Nor++,
    };

    private InGameText? CreateText(InGameText.EType type)
    {
        if (!_paths.TryGetValue(type, out string? path))
        {
            return null;
        }

        InGameText? text = Manager_Resource.pInstance.LoadGbjWithComponent<InGameText>(path, _trans);
        text?.Node.SetActive(false);
        return text;
    }

    private InGameText? PopText(InGameText.EType type)
    {
        // An empty pool makes a new number, which joins the pool when it ends, so the pool grows
        // to the largest count shown at once.
        if (!_pools.TryGetValue(type, out Queue<InGameText>? pool) || (pool.Count > 0 ? pool.Dequeue() : CreateText(type)) is not { } text)
        {
            return null;
        }

        _inGameTexts.Add(text);
        return text;
    }

    private void PushText(InGameText text)
    {
        _inGameTexts.Remove(text);
        // Relies on the template giving pType the same kind as the pool the number was taken from.
        _pools[text.pType].Enqueue(text);
    }
}
