using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>
/// The battle's file on the device, and the marks beside it: reading, sealing and opening, writing whole, setting aside and deleting.
/// It keeps nothing between calls; what the run knows of the file is <see cref="BattleSaveMemory"/>'s.
/// </summary>
public static class BattleSaveFile
{
    /// <summary>
    /// The start of the name of the mark that a later point of a battle than its file holds could not be written: an empty file beside
    /// it, which a full disk still takes, named after a digest of the battle's enter code so that it never speaks of another's file.
    /// Builds that know nothing of it leave it, and the next look at the file drops it.
    /// </summary>
    private const string LaterUnwrittenMark = "save.dat.later-unwritten-";

    public static string pPath => DataFolder.PathOf("save.dat");

    public static bool pExists => File.Exists(pPath);

    /// <summary>Reads the file and opens what it holds.</summary>
    public static FoundSave Look()
    {
        FoundSave found = Read();
        return found is { Found: ESaveFound.Read, Data: { } data } ? Open(data) : found;
    }

    /// <summary>
    /// The file's bytes. A file that cannot be read now (held open by another program, not this user's to read, a folder in its place)
    /// is no sign of damage and so stays where it is, to be offered at a later start.
    /// </summary>
    public static FoundSave Read()
    {
        try
        {
            // A device or a pipe in the file's place tells no length, and reading it would never end, or never begin: like an empty
            // file, it holds no battle.
            FileSystemInfo file = File.ResolveLinkTarget(pPath, returnFinalTarget: true) ?? new FileInfo(pPath);
            return new FoundSave(ESaveFound.Read, file is FileInfo { Exists: true, Length: 0 } ? [] : File.ReadAllBytes(pPath));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            DataFolder.SettleDrawnDeviceId();
            return default;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished battle cannot be read now, and is left for a later start: {exception.Message}");
            return new FoundSave(ESaveFound.Held);
        }
    }

    /// <summary>Opens bytes read from the file, or kept from it, under this player's key.</summary>
    public static FoundSave Open(byte[] data)
    {
        try
        {
            return Unseal(data) is { } save ? new FoundSave(ESaveFound.Sound, data, save) : new FoundSave(ESaveFound.Stale, data);
        }
        catch (Exception exception)
        {
            return new FoundSave(IsAnotherAccounts(data) ? ESaveFound.AnotherAccounts : ESaveFound.Unreadable, data, Fault: exception);
        }
    }

    /// <summary>A file that this player's key does not open, but whose copies under the build's keys name another account.</summary>
    public static bool IsAnotherAccounts(byte[] data)
    {
        try
        {
            return Crypto.OpenWithBuildKeys(data) is { } plaintext && BattleSave.FromBson(plaintext) is { } save
                && save.uid != GlobalData.pInstance.pUID;
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or InvalidDataException)
        {
            return false;
        }
    }

    public static byte[] Seal(BattleSave save) => Crypto.Encrypt(save.ToBson());

    /// <summary>Replaces the file whole, or leaves it as it was.</summary>
    public static void Write(byte[] content) => AtomicFile.Write(pPath, content);

    /// <returns>False when the file is still there.</returns>
    public static bool Delete() => TryToMove(() => File.Delete(pPath));

    /// <summary>Moves a refused file out of the way under the first free name, so that what the player left is never lost.</summary>
    /// <returns>False when it could not be moved.</returns>
    public static bool SetAside() => TryToMove(() =>
        Log.Warning($"The unfinished battle was refused and has been set aside as {Path.GetFileName(DamagedFile.SetAside(pPath))}."));

    /// <summary>
    /// Moves someone's battle, which the running one found and left, out of the way of the running one's first save. Where it cannot be
    /// moved, as a held file cannot on some systems, it cannot be replaced either: the failure is the write's.
    /// </summary>
    public static void KeepLeftBeside()
    {
        if (File.Exists(pPath))
        {
            Log.Warning($"An unfinished battle that this one did not come from has been kept beside as {Path.GetFileName(DamagedFile.SetAside(pPath))}.");
        }
    }

    /// <summary>Whether the file could be deleted: it is moved aside and back, which neither a folder nor a file that is kept allows.</summary>
    public static bool CanLetGo()
    {
        string trial = pPath + ".trial";
        try
        {
            File.Move(pPath, trial, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished battle's file cannot be let go: {exception.Message}");
            return false;
        }

        File.Move(trial, pPath);
        return true;
    }

    public static bool IsMarkedLaterUnwritten(string enterCode) => File.Exists(LaterUnwrittenPath(enterCode));

    /// <summary>Made anew, never opened: whatever stands under the name already, a link among them, is left as it is.</summary>
    public static void MarkLaterUnwritten(string enterCode)
    {
        string mark = LaterUnwrittenPath(enterCode);
        try
        {
            new FileStream(mark, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && !File.Exists(mark))
        {
            Log.Warning($"That the battle's file holds an earlier point than the one that could not be written cannot be kept: {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Marked already, by an earlier save of the same battle.
        }
    }

    /// <param name="keptCode">The battle in the file, whose mark stays.</param>
    public static void DropLaterUnwrittenMarks(string? keptCode)
    {
        string? kept = keptCode is null ? null : Path.GetFileName(LaterUnwrittenPath(keptCode));
        try
        {
            foreach (string mark in Directory.EnumerateFiles(DataFolder.Root, LaterUnwrittenMark + "*").Where(mark => Path.GetFileName(mark) != kept))
            {
                try
                {
                    File.Delete(mark);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"A mark of an unwritten point of a battle cannot be dropped: {exception.Message}");
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The marks of unwritten points of battles cannot be looked for: {exception.Message}");
        }
    }

    /// <summary>Once the file is gone from its place, what the folder kept from before a device id was drawn anew has been seen to.</summary>
    private static bool TryToMove(Action move)
    {
        try
        {
            move();
            DataFolder.SettleDrawnDeviceId();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EditorDebug.LogException(exception);
            return false;
        }
    }

    /// <summary>Gives null for another version, device or account, and throws for a damaged file or one that its battle cannot hold.</summary>
    private static BattleSave? Unseal(byte[] data)
    {
        if (BattleSave.FromBson(Crypto.Decrypt(data)) is not { } save || save.uid != GlobalData.pInstance.pUID)
        {
            return null;
        }

        // A device whose id was lost, and drawn anew, may be the one that wrote the battle: whose it is cannot be told, so it is kept.
        if (save.deviceId != DataFolder.DeviceId)
        {
            return DataFolder.IsDeviceIdDrawn ? throw new InvalidDataException("The saved battle's device cannot be told.") : null;
        }

        if (save.contentType is (int)EContentType.Stage or (int)EContentType.ModeTower && BattleSaveCheck.FindFault(save) is { } fault)
        {
            throw new InvalidDataException($"The saved battle cannot be resumed: {fault}.");
        }

        return save;
    }

    private static string LaterUnwrittenPath(string enterCode) =>
        DataFolder.PathOf(LaterUnwrittenMark + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(enterCode)), 0, 8));
}
