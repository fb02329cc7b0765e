using ZelkServer.Shared.Packets;

namespace Zelk.Common;

// What several operations do with a reply.
public partial class GameClient
{
    /// <summary>Null outside the lobby, which recomputes every red dot on entry.</summary>
    private static Manager_NewNotice? Notices => Manager_NewNotice.pInstance;

    private static Manager_GlobalOption Options => Manager_GlobalOption.pInstance;

    /// <summary>Item types travel by their exact name; any other text throws, and so ends the login.</summary>
    private static EItemType ItemType(string name) => EnumNames.Parse<EItemType>(name);

    /// <summary>Ends the login when a reply contradicts the player's state, which the next login then loads afresh.</summary>
    private static void Expect(bool isConsistent, int textKey, string suffix = "")
    {
        if (!isConsistent)
        {
            throw new InvalidDataException(Manager_Table.GetText(textKey) + suffix);
        }
    }

    /// <summary>Makes a change, and tells the player if it moved the selected formation's attack power.</summary>
    private static void WithPowerMessage(Action change)
    {
        long before = Manager_GlobalStatus.pInstance.CalculateTotalAttPower();
        change();
        long after = Manager_GlobalStatus.pInstance.CalculateTotalAttPower();
        if (after != before)
        {
            ShowPowerChange(before, after);
        }
    }

    private static IEnumerable<_103_char.Values> GetLegends(IEnumerable<int> characterKeys)
    {
        return characterKeys.Select(_103_char.GetItem).OfType<_103_char.Values>().Where(row => row._grade == EGradeType.Legend);
    }

    private void SetRemainTimes(IClockReply reply)
    {
        _globalData.SetRemainTimes(reply.pRemainTimeOfHour, reply.pRemainTimeOfToday, reply.pRemainTimeOfWeek, reply.pDay);
    }

    private void SetRubies(long ruby, long rubyCash)
    {
        _globalData.SetItem(EItemType.Ruby, ruby);
        _globalData.SetItem(EItemType.RubyCash, rubyCash);
    }

    /// <summary>Adds an item and shows it in the reward box.</summary>
    private void Grant(EItemType itemType, long count)
    {
        _globalData.AddItem(itemType, 0, count);
        ShowRewardBox()(itemType, 0, count);
    }

    /// <summary>Adds an item and puts it into a reward box that is open already.</summary>
    private void Grant(RewardBox rewardBox, EItemType itemType, long count, int dataKey = 0)
    {
        _globalData.AddItem(itemType, dataKey, count);
        rewardBox(itemType, dataKey, count);
    }

    /// <summary>Adds copies of guardians, and then the bonuses that the new total level has unlocked.</summary>
    private void GainCharacters(IEnumerable<(int Key, int Count)> gains, RewardBox? rewardBox = null, bool opensOffers = true)
    {
        int totalLevelBefore = _globalDataCharacter.pTotalLevel;
        foreach ((int key, int count) in gains)
        {
            _globalDataCharacter.AddCharcaterExp(key, count);
            if (opensOffers)
            {
                Manager_Shop.OnAddedCharacter(key);
            }

            rewardBox?.Invoke(EItemType.Character, key, count);
        }

        WithPowerMessage(() => Options.ApplyCharTotalLevelOptions(totalLevelBefore, _globalDataCharacter.pTotalLevel));
    }

    /// <summary>Tells the chat of every Legend among the guardians gained.</summary>
    private void AnnounceLegends(IEnumerable<int> characterKeys)
    {
        foreach (_103_char.Values legend in GetLegends(characterKeys))
        {
            ChatClient.pInstance.SendMsgWithCharGain(EChatRoomType.Global, _globalData.pPlayerName, legend._name);
        }
    }
}
