namespace Zelk.Game;

/// <summary>What <see cref="BattleSaveFile"/> found, with the bytes that it read and what it made of them.</summary>
/// <param name="Save">The document, where it is <see cref="ESaveFound.Sound"/>.</param>
/// <param name="Fault">Why the file could not be opened, where it is <see cref="ESaveFound.Unreadable"/> or another account's.</param>
public readonly record struct FoundSave(ESaveFound Found, byte[]? Data = null, BattleSave? Save = null, Exception? Fault = null);
