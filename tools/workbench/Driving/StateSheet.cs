using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Velmoria.Workbench;

/// <summary>
/// A player's state, flattened to one value a path. It takes whatever it finds, so a member that is added later is compared too.
/// </summary>
internal sealed class StateSheet
{
    private const double RateTolerance = 1e-4;

    /// <summary>What a load does not bring, or brings in another order than play does.</summary>
    private static readonly HashSet<string> s_skipped =
    [
        // The device's and the login's own.
        "pDataChannel", "pDataOption", "pDataChat", "pDataNewNotice", "pDataStatus", "pPacketErrMsg", "pPacketSecretKey", "pSaveCrypto",
        "pLoginType", "pUID", "pPlayTime", "pContentType", "pGoToContent", "pSelectedStageInfo", "pSelectedFormationSlotNum",
        "pEntrySlotNum_Character", "pProductIds", "pDicProductId", "pBattleSaveMemory",

        // Fetched by calls of their own.
        "pDataMail", "pIsReceivedRankInfo", "pRankInfo_My", "pRankInfos_Other", "pIsReceivedRankReward", "pIsAggregating",
        "pAggregatingCheckTime", "pAggregatingEndTime", "pCandidates_Gold", "pCandidates_Ruby", "pRerollCount_Gold",
        "pRerollCount_Ruby",

        // Given on entering a battle.
        "pDataContentStage", "_enterCode", "pCurrentMp", "pTacticalCardTableKeys", "pCharTableKeys", "pCharMergeGrades", "pEtcInfos",

        // Compared in another form.
        "pCharacterInfos", "pItemInfos", "pStep", "pIsReached", "pResetMaxCount", "_staminaPassedTime", "_staminaBonusTime",
        "_remainTimeOfHour",

        // The client's own count of its clocks.
        "pDayRefreshCount", "pHasClockJumped",

        // Only the boot reads it, before it asks for the terms.
        "pIsTerm",

        // Stays set until the next lobby entry, by design.
        "_isStartWithExtraTacticalCard",
    ];

    private readonly Dictionary<string, object> _values = [];

    private StateSheet()
    {
    }

    public StateSheet(GlobalData data, GlobalStatus bonuses)
    {
        Add("", data);
        Add("bonuses", bonuses);
        Add("equipment", data.pDataEquipment.GetEquipments().ToDictionary(piece => piece.pServerKey));
        double nextPoint = data.GetStaminaRemainTime_Next();
        Add("staminaTime", (data.GetStaminaCount() * data._staminaTimeTakeForOne) + (nextPoint > 0 ? data._staminaTimeTakeForOne - nextPoint : 0));
    }

    /// <summary>Writes the sheet down, a path and its value to a line, for a later process to compare with.</summary>
    public void Save(string file) =>
        File.WriteAllLines(file, _values.Select(entry => $"{entry.Key}\t{entry.Value.GetType().AssemblyQualifiedName}\t{Convert.ToString(entry.Value, CultureInfo.InvariantCulture)}"));

    /// <summary>Reads what <see cref="Save"/> wrote.</summary>
    public static StateSheet Load(string file)
    {
        var sheet = new StateSheet();
        foreach (string[] cells in File.ReadLines(file).Select(line => line.Split('\t', 3)))
        {
            Type type = Type.GetType(cells[1], throwOnError: true)!;
            sheet._values[cells[0]] = type.IsEnum ? Enum.Parse(type, cells[2]) : Convert.ChangeType(cells[2], type, CultureInfo.InvariantCulture);
        }

        return sheet;
    }

    public IEnumerable<(string Path, object? Own, object? Other)> Differences(StateSheet other, double clockSlack) =>
        from path in _values.Keys.Union(other._values.Keys)
        let entry = (Path: path, Own: _values.GetValueOrDefault(path), Other: other._values.GetValueOrDefault(path))
        where !Agree(path, entry.Own, entry.Other, clockSlack)
        select entry;

    /// <summary>
    /// Where this sheet disagrees with both later ones. What agreed with the first of them and changed on the way to the second, the
    /// later process did itself.
    /// </summary>
    public IEnumerable<(string Path, object? Own, object? Other)> Differences(StateSheet first, StateSheet second, double clockSlack) =>
        Differences(second, clockSlack).Where(entry => !Agree(entry.Path, entry.Own, first._values.GetValueOrDefault(entry.Path), clockSlack));

    private static bool Agree(string path, object? own, object? other, double clockSlack)
    {
        if (own is not double && other is not double)
        {
            return Equals(own, other);
        }

        // Countdowns run on below 0, and the server gives whole seconds.
        (double a, double b) = (own as double? ?? 0, other as double? ?? 0);
        return path.Contains("Time", StringComparison.Ordinal)
            ? Math.Abs(Math.Max(a, 0) - Math.Max(b, 0)) <= clockSlack
            : Math.Abs(a - b) <= RateTolerance;
    }

    private static IEnumerable<(string Name, object? Value)> MembersOf(object owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        return owner.GetType().GetFields(Public).Where(field => !s_skipped.Contains(field.Name)).Select(field => (field.Name, field.GetValue(owner)))
            .Concat(owner.GetType().GetProperties(Public).Where(property => !s_skipped.Contains(property.Name))
                .Select(property => (property.Name, property.GetValue(owner))));
    }

    private void Add(string path, object? value)
    {
        switch (value)
        {
            // No entry and an entry of nothing are the same state.
            case null or 0 or 0L or false:
                break;
            case IConvertible:
                _values[path] = value;
                break;
            case IDictionary map:
                map.Keys.Cast<object>().ToList().ForEach(key => Add($"{path}[{key}]", map[key]));
                break;
            case List<EPassType> set:
                Add(path, set.ToDictionary(type => type, _ => true));
                break;
            case IEnumerable list:
                Add(path, list.Cast<object?>().Index().ToDictionary(entry => entry.Index, entry => entry.Item));
                break;
            default:
                bool isTableRow = value.GetType().Assembly == typeof(Tuning).Assembly;
                foreach ((string name, object? member) in MembersOf(value).Where(member => !isTableRow || member.Name == "_key"))
                {
                    Add($"{path}.{name}".TrimStart('.'), member);
                }

                break;
        }
    }
}
