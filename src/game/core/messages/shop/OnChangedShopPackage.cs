namespace Observer.Msgs;

/// <summary>A limited package was bought.</summary>
public readonly struct OnChangedShopPackage;
