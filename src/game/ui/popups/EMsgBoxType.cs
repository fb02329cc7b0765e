namespace Zelk;

/// <summary>Which buttons a message box has.</summary>
public enum EMsgBoxType
{
    OK,
    ConfirmCancel,
}
