namespace Velmoria.Tables;

/// <summary>A step of any of the three pass tracks, which differ only in what their condition counts.</summary>
public interface IPassStep
{
    int pKey { get; }
    int pCondition { get; }
    (EItemType Type, int Count) pFreeReward { get; }
    (EItemType Type, int Count) pPremiumReward { get; }
}
