namespace Zelk.UI;

/// <summary>The three lights behind one card of the choice.</summary>
public sealed record UIPanel_TacticalCard_Effect_Slot(RigGraphic _effectIdle, RigGraphic _effectClick, RigGraphic _effectReload);
