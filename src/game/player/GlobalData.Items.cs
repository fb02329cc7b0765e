namespace Zelk;

public partial class GlobalData
{
    /// <summary>Villain gems ever gathered: the measure of their pass.</summary>
    public long _totalVillainGem;

    public long pRuby { get; private set; }

    /// <summary>Bought rubies.</summary>
    public long pRubyCash { get; private set; }

    public long pGold { get; private set; }

    /// <summary>Every count but gold, rubies and stamina.</summary>
    public Dictionary<EItemType, long> pItems { get; } = [];

    /// <summary>Reads <see cref="pItems"/> only: gold, rubies and stamina give 0.</summary>
    public long GetItemCount(EItemType itemType) => pItems.GetValueOrDefault(itemType);

    /// <summary>Whether the player can pay that much. A ruby price may be paid from both kinds of ruby.</summary>
    public bool CheckAsset(EItemType itemType, long count) => itemType switch
    {
        EItemType.RubyCash => pRubyCash >= count,
        EItemType.Ruby => pRuby + pRubyCash >= count,
        EItemType.Gold => pGold >= count,
        _ => pItems.TryGetValue(itemType, out long held) && held >= count,
    };

    /// <summary>How much the player can spend of a kind. Bought rubies also pay a price in plain ones.</summary>
    public long GetBalance(EItemType itemType) => itemType switch
    {
        EItemType.RubyCash => pRubyCash,
        EItemType.Ruby => pRuby + pRubyCash,
        EItemType.Gold => pGold,
        EItemType.Stamina => GetStaminaCount(),
        _ => GetItemCount(itemType),
    };

    public void SetItem(ItemInfo itemInfo) => SetItem(itemInfo._itemType, itemInfo._count);

    public void SetItem(EItemType itemType, long count)
    {
        switch (itemType)
        {
            case EItemType.None:
                return;
            case EItemType.Gold:
                pGold = count;
                break;
            case EItemType.Ruby:
                pRuby = count;
                break;
            case EItemType.RubyCash:
                pRubyCash = count;
                break;
            default:
                pItems[itemType] = count;
                break;
        }

        Tracker<OnChangedAsset>.Track(new(itemType));
    }

    public void AddItem(ItemInfo itemInfo) => AddItem(itemInfo._itemType, itemInfo._dataKey, itemInfo._count);

    /// <summary>For <see cref="EItemType.Character"/>, adds spare copies to the guardian of that key, if it is owned.</summary>
    public void AddItem(EItemType itemType, int dataKey, long count)
    {
        if (itemType == EItemType.Character)
        {
            pDataCharacter.GetCharacter(dataKey)?._exp += (int)count;
            Tracker<OnChangedAsset>.Track(new(itemType));
            return;
        }

        long held = itemType switch
        {
            EItemType.Gold => pGold,
            EItemType.Ruby => pRuby,
            EItemType.RubyCash => pRubyCash,
            _ => GetItemCount(itemType),
        };
        SetItem(itemType, held + count);
    }

    private void InitItems()
    {
        pRuby = pRubyCash = pGold = 0;
        pItems.Clear();
    }
}
