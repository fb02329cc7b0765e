namespace Zelk.UI;

/// <summary>One stat row of a guardian's detail card.</summary>
public sealed record UIPanel_CharacterDetail_ParamTexts(Node _gbj, Label _textTitle, Label _textValue);
