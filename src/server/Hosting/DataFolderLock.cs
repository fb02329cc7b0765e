using System.Globalization;
using System.Text;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Hosting;

/// <summary>
/// Keeps a data folder to one server while it runs: two on one database would each keep chat rooms, rankings and logins of their
/// own. Beside the lock, the number of the process that holds it, for whoever starts a second.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "server.lock";

    // Not inside the lock, which Windows keeps from every other reader.
    private const string HolderFileName = "server.pid";

    // Windows's code for a file that another process holds; elsewhere, the system's number for a lock that is taken.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <exception cref="ServerStartException">Another server is running on the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        var holder = Path.Combine(folder, HolderFileName);
        FileStream file;
        try
        {
            // The system gives the lock up when the process ends, however it ends.
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeld(e))
        {
            var process = File.Exists(holder) ? File.ReadAllText(holder).Trim() : "";
            throw new ServerStartException(
                $"The data folder {folder} is in use by another server"
                + (process.Length > 0 && process.All(char.IsAsciiDigit) ? $", process {process}" : "")
                + ": stop that one first, or start this one with a --data folder of its own.", e);
        }

        try
        {
            AtomicFile.Write(holder, Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            return new DataFolderLock(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Whether the lock failed for being held, rather than for a folder that cannot take the file at all (read-only, full, missing),
    /// which the start tells in the system's own words.
    /// </summary>
    private static bool IsHeld(IOException e) =>
        e.GetType() == typeof(IOException) && e.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac;
}
