using System.Reflection;
using System.Text;
using Velmoria.Server.Accounts;
using Velmoria.Server.Channel;
using Velmoria.Server.Chat;
using Velmoria.Server.Mailbox;
using Velmoria.Server.Raid;
using Velmoria.Server.Settings;
using Velmoria.Server.Store;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Calls;

/// <summary>
/// The largest body that the game can send to each method, in bytes, from the bounds of the code and tables behind each argument: a
/// formation's size, a board's cells, a track's steps, a name's length. Every text and list of the contract has a bound here, or the
/// server does not start, so that a new argument cannot come without one.
/// </summary>
internal sealed class BodyBounds
{
    /// <summary>A text holds no more UTF-8 bytes than three for each UTF-16 unit.</summary>
    private const int BytesPerUnit = 3;

    /// <summary>The game names its platform by a short word ("aos").</summary>
    private const int PlatformUnits = 16;

    /// <summary>Composing a name (NFC) makes it at most three times as long, which Unicode guarantees.</summary>
    private const int ComposedGrowth = 3;

    /// <summary>The digits and sign of an <see cref="int"/>, and a comma.</summary>
    private const int VersionUnits = 12;

    private readonly Dictionary<string, int> _units;
    private readonly Dictionary<string, int> _counts;

    public BodyBounds(TableSet tables, ServerSettings settings)
    {
        ChatFrame = ChatMember.FrameOverhead + (BytesPerUnit * (ChatRooms.LongestName + new ChatLineRules(tables).LongestLine()));
        var itemName = Enum.GetNames<EItemType>().Max(name => name.Length);

        // The longest text, in UTF-16 units, by "Method.parameter" or "Record.property", or by the name alone wherever it stands.
        _units = new Dictionary<string, int>
        {
            ["playerName"] = (NameRules.MostUnits + 1) * ComposedGrowth,
            ["couponCode"] = CouponCodes.LongestCode,
            ["enterCode"] = BattleEntry.CodeLength,
            ["pEnterCode"] = BattleEntry.CodeLength,
            ["assetType"] = itemName,
            ["itemType"] = itemName,
            ["partsType"] = Enum.GetNames<EEquipmentPartsType>().Max(name => name.Length),
            ["purchaseId"] = StoreService.MaxPurchaseIdLength,
            ["productId"] = Enum.GetNames<EShopProductID>().Max(name => name.Length),
            ["osType"] = PlatformUnits,
            ["pOS"] = PlatformUnits,
            ["pLanguage"] = Languages.All.Max(language => Languages.GetCode(language).Length),
            ["pGameServiceId"] = Credentials.ServiceIdDigits,
            ["pFirebaseToken"] = Credentials.TokenDigits,
            ["strTableVersions"] = ChannelService.MaxVersions * VersionUnits,
            ["pEtcInfos"] = RaidSquad.MaxExtraLength,
        };

        // The most items of a list, by the same names.
        _counts = new Dictionary<string, int>
        {
            ["CharacterFormationEdit.dataKeys"] = Player.FormationSize,
            ["PassTakeItemStage.dataKeys"] = tables.ChapterPass.Count,
            ["PassTakeItemStamina.dataKeys"] = tables.EnergyPass.Count,
            ["PassTakeItemVillainGem.dataKeys"] = tables.VillainGemPass.Count,
            ["slotIndices"] = tables.PubSlots.Count,

            // Taking all the letters that the mailbox shows.
            ["mailIds"] = MailService.MostShown(settings),
            ["pCharEntryDataKeys"] = Player.FormationSize,
            ["pCharTotalMergeGrades"] = Player.FormationSize,
            ["pCharStacks"] = Player.FormationSize,
            ["pCharDamages"] = Player.FormationSize,
            ["pCharDataKeys"] = RaidSquad.BoardCells,
            ["pCharMergeGrades"] = RaidSquad.BoardCells,
            ["pTacticalCardDataKeys"] = RaidSquad.MaxCards,
            ["pEtcInfos"] = RaidSquad.MaxExtras,
        };
    }

    /// <summary>The largest frame that the game sends to the chat hub: a room's name and the longest line that it writes.</summary>
    public int ChatFrame { get; }

    /// <summary>The largest body of <paramref name="declared"/>: nil, the bare argument, or an array of all of them.</summary>
    public int Of(MethodInfo declared)
    {
        var parameters = declared.GetParameters();
        return parameters.Length switch
        {
            0 => 1,
            1 => Of(declared.Name, parameters[0].Name!, parameters[0].ParameterType),
            _ => Header(parameters.Length) + parameters.Sum(parameter => Of(declared.Name, parameter.Name!, parameter.ParameterType)),
        };
    }

    /// <summary>The most bytes of one value, as MessagePack writes it at its longest.</summary>
    private int Of(string owner, string name, Type type)
    {
        if (type == typeof(bool))
        {
            return 1;
        }

        if (type == typeof(int))
        {
            return 1 + sizeof(int);
        }

        if (type == typeof(long))
        {
            return 1 + sizeof(long);
        }

        if (type == typeof(string))
        {
            var bytes = Bound(_units, owner, name) * BytesPerUnit;
            return Header(bytes) + bytes;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var count = Bound(_counts, owner, name);
            return Header(count) + (count * Of(owner, name, type.GenericTypeArguments[0]));
        }

        // A record: a map keyed by its property names.
        if (!type.IsDefined(typeof(MessagePack.MessagePackObjectAttribute)))
        {
            throw new InvalidOperationException($"The body of {owner} holds {type}, whose bound is not known.");
        }

        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        return Header(properties.Length) + properties.Sum(property =>
            Header(Encoding.UTF8.GetByteCount(property.Name)) + Encoding.UTF8.GetByteCount(property.Name)
                + Of(type.Name, property.Name, property.PropertyType));
    }

    private static int Bound(Dictionary<string, int> bounds, string owner, string name) =>
        bounds.TryGetValue($"{owner}.{name}", out var own) ? own
        : bounds.TryGetValue(name, out var shared) ? shared
        : throw new InvalidOperationException($"No bound is known for {owner}.{name}, which the game sends.");

    /// <summary>The longest header of a string, array or map of <paramref name="length"/> bytes or items.</summary>
    private static int Header(int length) => length switch
    {
        < 16 => 1,
        <= ushort.MaxValue => 3,
        _ => 5,
    };
}
