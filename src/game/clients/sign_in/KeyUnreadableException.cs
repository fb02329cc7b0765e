namespace Zelk;

/// <summary>A guest's key is there but cannot be read: not this user's, or a folder in its place. Its message is the whole sentence.</summary>
public sealed class KeyUnreadableException(string path, Exception reason)
    : IOException($"Velmoria cannot read its guest key {path}: {reason.Message}", reason);
