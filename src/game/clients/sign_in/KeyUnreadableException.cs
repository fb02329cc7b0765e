namespace Zelk;

/// <summary>A guest's key is there but cannot be read: not this user's, or a folder in its place. Its message is the whole sentence.</summary>
public sealed class KeyUnreadableException(string path, Exception reason)
    : IOException($"Velmoria cannot read its guest key {path}: {WithoutPath(reason.Message, path)}", reason)
{
    /// <summary>The runtime's reason names the path again, which a box would show twice over; the sentence has named it once.</summary>
    private static string WithoutPath(string reason, string path)
    {
        foreach (string named in (string[])[$"the path '{path}'", $"the file '{path}'", $"'{path}'"])
        {
            reason = reason.Replace(named, "it", StringComparison.Ordinal);
        }

        return reason;
    }
}
