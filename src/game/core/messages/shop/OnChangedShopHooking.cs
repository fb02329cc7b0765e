namespace Observer.Msgs;

/// <summary>A limited offer opened, was renewed, was bought or ran out.</summary>
public readonly struct OnChangedShopHooking;
