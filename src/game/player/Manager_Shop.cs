/*
 * Takes the key of a gained guardian through a chain of checks: its table row, its grade, its
 * offer row and the purchases already made. Only then is the offer's timer set and the screens
 * told.
 */
namespace Zelk;

/// <summary>Opens a Legend guardian's limited offer whenever the player gains that guardian.</summary>
public static class Manager_Shop
{
    public static void OnAddedCharacter(int characterKey)
    {
        if (_103_char.GetItem(characterKey) is not { } character)
        {
            EditorDebug.LogError($"_103_char not found, key = {characterKey}");
            return;
        }

        if (character._grade != EGradeType.Legend)
        {
            return;
        }

        if (_119_shop_Hooking._list.Find(row => row._character == characterKey) is not { } tableInfo)
        {
            EditorDebug.LogError($"_119_shop_Hooking not found, characater = {characterKey}");
            return;
        }

        GlobalData_Shop.HookingInfo offers = GlobalData.pInstance.pDataShop.pHookingInfo;
        // With no offer on record the comparison is against null, which is false, so a first offer
        // goes through.
        if (offers.pDicItemInfo.GetValueOrDefault(tableInfo._key)?._buyCount >= tableInfo._buyMaxCount)
        {
            return;
        }

        // Gaining the guardian again restarts the full time.
        offers.GetOrOpen(tableInfo)._remainTime = tableInfo._hooking_time;
        Tracker<OnChangedShopHooking>.Track(default);
    }
}
