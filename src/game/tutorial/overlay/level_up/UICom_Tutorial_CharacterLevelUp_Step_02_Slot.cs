namespace Zelk.UI;

/// <summary>The marker of one place in the formation, and the hand that it shows.</summary>
public sealed record UICom_Tutorial_CharacterLevelUp_Step_02_Slot(Node _gbj, UICom_Tutorial_Finger _finger);
