/*
 * Holds each owned piece under its server key, in one flat list, and in lists by table key and by
 * part with grade; all of them share the same EquipmentInfo object. AddEquipment and
 * RemoveEquipment keep these in step through GetListsHolding. What is worn is stored twice, as a
 * server key per part and as a flag on the piece, and Equip and Unequip change both. Init has to
 * run before Equip, since it creates the entries for the parts.
 */
namespace Zelk;

/// <summary>Every piece of equipment that the player owns, and the one worn on each part.</summary>
public class GlobalData_Equipment
{
    /// <summary>
    /// Marks an empty part. It equals the default of long, so GetEquippedServerKey gives the same
    /// answer for a part that has no entry at all.
    /// </summary>
    private const long NoPiece = 0;

    private readonly List<EquipmentInfo> _equipments = [];
    private readonly Dictionary<long, EquipmentInfo> _dicEquipmentByServerKey = [];
    private readonly Dictionary<int, List<EquipmentInfo>> _dicEquipmentByTableKey = [];
    private readonly Dictionary<(EEquipmentPartsType, EGradeType), List<EquipmentInfo>> _dicEquipmentInfosByPartsTypeAndGrade = [];
    private readonly Dictionary<EEquipmentPartsType, long> _dicEquippedInfo = [];

    /// <summary>The keys of the rows in service; previews show no others.</summary>
    public Dictionary<int, bool> pDicIsUseInfo { get; set; } = [];

    public void Init()
    {
        pDicIsUseInfo.Clear();
        _equipments.Clear();
        _dicEquipmentByServerKey.Clear();
        _dicEquipmentByTableKey.Clear();
        _dicEquipmentInfosByPartsTypeAndGrade.Clear();
        // Overwrites the worn keys instead of clearing them, because Equip refuses a part that has
        // no entry here. None gets no entry, so nothing can be worn on it.
        foreach (EEquipmentPartsType partsType in Enum.GetValues<EEquipmentPartsType>().Where(part => part != EEquipmentPartsType.None))
        {
            _dicEquippedInfo[partsType] = NoPiece;
        }
    }

    /// <summary>Adds a piece, not worn; null when it cannot be held.</summary>
    public EquipmentInfo? AddEquipment(int tableKey, long serverKey, int level, long usedGold, EItemType scrollType, long usedScroll)
    {
        _117_equipment.Values? tableInfo = _117_equipment.GetItem(tableKey);
        // The first matching arm decides, so one problem is logged even if several apply. No
        // collection has been touched yet, so a refused piece leaves no trace.
        string? problem = tableInfo switch
        {
            null => "_117_equipment not found",
            _ when _dicEquipmentByServerKey.ContainsKey(serverKey) => "_dicEquipmentByServerKey is duplicated",
            { _parts: EEquipmentPartsType.None } => "tableInfo._parts is EEquipmentPartsType.None",
            { _grade: EGradeType.None } => "tableInfo._grade is EGradeType.None",
            _ => null,
        };
        if (tableInfo == null || problem != null)
        {
            Log.Error($"GlobalData_Equipment::AddEquipment, {problem}, tableKey = {tableKey}");
            return null;
        }

        var piece = new EquipmentInfo(tableInfo, serverKey, level, usedGold, scrollType, usedScroll);
        _dicEquipmentByServerKey.Add(serverKey, piece);
        Array.ForEach(GetListsHolding(piece), list => list.Add(piece));
        return piece;
    }

    public bool RemoveEquipment(long serverKey)
    {
        if (!_dicEquipmentByServerKey.TryGetValue(serverKey, out EquipmentInfo? piece))
        {
            Log.Error($"GlobalData_Equipment::RemoveEquipment, equipment not found, serverKey = {serverKey}");
            return false;
        }

        // Has to come before the removal below: Unequip finds the piece through
        // _dicEquipmentByServerKey, and after the removal the part would keep the key of a piece
        // that is gone.
        if (GetEquippedServerKey(piece.pTableInfo._parts) == serverKey)
        {
            Unequip(piece.pTableInfo._parts, false);
        }

        _dicEquipmentByServerKey.Remove(serverKey);
        Array.ForEach(GetListsHolding(piece), list => list.Remove(piece));
        return true;
    }

    /// <summary>Puts a piece on, in place of whatever is worn on its part.</summary>
    public EquipmentInfo? Equip(long serverKey)
    {
        // This check and the next run before anything is taken off, so a refused piece leaves the
        // part as it was.
        if (GetEquipmentByServerKey(serverKey, true) is not { } piece)
        {
            return null;
        }

        EEquipmentPartsType partsType = piece.pTableInfo._parts;
        if (!_dicEquippedInfo.ContainsKey(partsType))
        {
            Log.Error($"GlobalData_Equipment::Equip, equipmentInfo.pTableInfo._parts error, partsType = {partsType}");
            return null;
        }

        // A worn key that no longer finds its piece is worth a line in the log.
        if (GetEquippedServerKey(partsType) != NoPiece)
        {
            Unequip(partsType, true);
        }

        piece.SetEquipped(true);
        _dicEquippedInfo[partsType] = serverKey;
        return piece;
    }

    public EquipmentInfo? Unequip(EEquipmentPartsType partsType, bool isShowErrMsg)
    {
        // An empty part is looked up as key 0, so a miss there is logged as an error when
        // isShowErrMsg is true. The entry is cleared only when a piece is found.
        EquipmentInfo? piece = GetEquipmentByServerKey(GetEquippedServerKey(partsType), isShowErrMsg);
        if (piece != null)
        {
            piece.SetEquipped(false);
            _dicEquippedInfo[partsType] = NoPiece;
        }

        return piece;
    }

    /// <summary>0 when nothing is worn on the part.</summary>
    public long GetEquippedServerKey(EEquipmentPartsType partsType) => _dicEquippedInfo.GetValueOrDefault(partsType);

    public EquipmentInfo? GetEquippedEquipment(EEquipmentPartsType partsType)
    {
        long serverKey = GetEquippedServerKey(partsType);
        return serverKey == NoPiece ? null : GetEquipmentByServerKey(serverKey, true);
    }

    public EquipmentInfo? GetEquipmentByServerKey(long serverKey, bool isShowErrMsg)
    {
        if (!_dicEquipmentByServerKey.TryGetValue(serverKey, out EquipmentInfo? piece) && isShowErrMsg)
        {
            Log.Error($"GlobalData_Equipment::GetEquipment, equipment not found, serverKey = {serverKey}");
        }

        return piece;
    }

    public IReadOnlyList<EquipmentInfo> GetEquipments() => _equipments;

    /// <summary>A new list of the worn pieces, from weapon to boots.</summary>
    public List<EquipmentInfo> GetEquipedEquipments() => [.. _dicEquippedInfo.Keys.Select(GetEquippedEquipment).OfType<EquipmentInfo>()];

    public IReadOnlyList<EquipmentInfo> GetEquipmentsByTableKey(int tableKey) => GetList(_dicEquipmentByTableKey, tableKey);

    public IReadOnlyList<EquipmentInfo> GetEquipmentsByPartsTypeAndGrade(EEquipmentPartsType partsType, EGradeType gradeType)
    {
        return GetList(_dicEquipmentInfosByPartsTypeAndGrade, (partsType, gradeType));
    }

    /// <summary>Worn pieces count twice; the number is only good for asking whether there are any.</summary>
    public int GetEquipmentCount() => _equipments.Count + _dicEquippedInfo.Values.Count(serverKey => serverKey != NoPiece);

    public bool HasCombinableEquipment() => _equipments.Exists(IsEquipmentCombinable);

    /// <summary>Whether the player holds enough other pieces to combine this one into its next step.</summary>
    public bool IsEquipmentCombinable(EquipmentInfo equipmentInfo)
    {
        _117_equipment.Values row = equipmentInfo.pTableInfo;
        IEnumerable<EquipmentInfo> materials = row._isSameMaterial == 1
            ? GetEquipmentsByTableKey(row._key)
            : GetEquipmentsByPartsTypeAndGrade(row._parts, row._grade)
                .Where(piece => piece.pTableInfo._combineLevel == row._materialCombineLevel && !piece.pIsEquipped);
        // A row whose _next is 0 has no further step. The piece itself does not count as material,
        // and a _materialCount below 1 is taken as 1; a count of 2 needs two other matching
        // pieces.
        return row._next != 0 && materials.Count(piece => piece.pServerKey != equipmentInfo.pServerKey) >= Math.Max(row._materialCount, 1);
    }

    /// <summary>Worn pieces first, then by grade, part and design.</summary>
    /// <param name="isAscendingOrder">True puts the highest grade first.</param>
    public void SortEquipmentInfo(bool isAscendingOrder)
    {
        // Sorts in place, so a list got earlier from GetEquipments changes its order too.
        _equipments.Sort((a, b) => Order(a).CompareTo(Order(b)));

        (bool, int, EEquipmentPartsType, int, long) Order(EquipmentInfo piece)
        {
            _117_equipment.Values row = piece.pTableInfo;
            // Tuples compare item by item and false comes before true, hence the negated
            // pIsEquipped. Negating turns grades 3 and 5 into -3 and -5, so 5 comes first. The
            // server key settles ties, as List.Sort does not keep equal items in order.
            return (!piece.pIsEquipped, isAscendingOrder ? -(int)row._grade : (int)row._grade, row._parts, row._key, piece.pServerKey);
        }
    }

    /// <summary>
    /// Stores an empty list under an unknown key and returns the stored list, not a copy, so one
    /// handed out earlier shows later additions and removals.
    /// </summary>
    private static List<EquipmentInfo> GetList<TKey>(Dictionary<TKey, List<EquipmentInfo>> lists, TKey key) where TKey : notnull
    {
        lists.TryAdd(key, []);
        return lists[key];
    }

    /// <summary>
    /// Adding and removing both go through this, so a further index of lists has to be named here
    /// to stay in step.
    /// </summary>
    private List<EquipmentInfo>[] GetListsHolding(EquipmentInfo piece) =>
    [
        _equipments,
        GetList(_dicEquipmentByTableKey, piece.pTableInfo._key),
        GetList(_dicEquipmentInfosByPartsTypeAndGrade, (piece.pTableInfo._parts, piece.pTableInfo._grade)),
    ];
}
