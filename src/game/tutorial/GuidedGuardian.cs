namespace Zelk.Tutorial;

/// <summary>Whom the level-up guide is about, as a place in the selected formation; -1 for nobody.</summary>
internal static class GuidedGuardian
{
    /// <summary>The first of normal grade whose next level the player's cards and soul stones cover.</summary>
    public static int FindPlace() => FindNormal(guardian => GuardianLevelNeed.Of(guardian) is { pHasCards: true } or { pCanTrade: true });

    public static int FindPlaceToMark() => FindPlace() is >= 0 and int place ? place : FindNormal(_ => true);

    private static int FindNormal(Predicate<CharacterInfo> isWanted) => Array.FindIndex(
        GlobalData.pInstance.pDataCharacter.GetEquipedCharacters() ?? [],
        guardian => guardian?._tableInfo._grade == EGradeType.Normal && isWanted(guardian));
}
