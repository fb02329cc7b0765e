using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Velmoria.Engine.Storage;

namespace Velmoria.Engine.Downloads;

/// <summary>
/// Keeps a cache of the content server's files. A file counts as present only when its size and hash are right,
/// so a damaged or half-written one is simply fetched again.
/// </summary>
/// <param name="fetch">Gets a path below the server's address, reading no more than the given number of bytes.</param>
public sealed class ContentClient(string cacheFolder, Func<string, long, Task<byte[]>> fetch)
{
    private const long LargestCatalogue = 8 << 20;
    private const long LargestFile = 64 << 20;

    private static readonly JsonSerializerOptions s_format = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static int s_pendingOperations;

    private readonly ConcurrentDictionary<string, bool> _soundHashes = new();
    private long _downloadedBytes;

    /// <summary>Operations whose callers have not been resumed yet; a headless host holds its clock meanwhile.</summary>
    public static int PendingOperations => Volatile.Read(ref s_pendingOperations);

    public IReadOnlyList<ContentEntry> Entries { get; private set; } = [];

    /// <summary>How far the running download has come.</summary>
    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>Reads the catalogue, checks the cache against it and drops what it no longer lists.</summary>
    public Task InitializeAsync() => RunInBackground(async () =>
    {
        ContentEntry[] entries = JsonSerializer.Deserialize<ContentEntry[]>(await fetch("manifest.json", LargestCatalogue), s_format) ?? [];
        if (!entries.All(entry => entry is { Hash.Length: 64, Size: >= 0 and <= LargestFile } && entry.Hash.All(char.IsAsciiHexDigitLower)))
        {
            throw new InvalidDataException("The content catalogue is malformed.");
        }

        Dictionary<string, ContentEntry> byHash = entries.DistinctBy(entry => entry.Hash).ToDictionary(entry => entry.Hash);
        _soundHashes.Clear();
        foreach (FileInfo file in Directory.CreateDirectory(cacheFolder).GetFiles())
        {
            if (byHash.TryGetValue(file.Name, out ContentEntry? entry) && file.Length == entry.Size && Matches(entry, File.ReadAllBytes(file.FullName)))
            {
                _soundHashes[entry.Hash] = true;
            }
            else
            {
                file.Delete();
            }
        }

        Entries = entries;
    });

    public bool HasLabel(string label) => Entries.Any(entry => entry.Labels.Contains(label));

    /// <summary>The bytes still to fetch for the labels.</summary>
    public long GetDownloadSize(IEnumerable<string> labels) => Missing(labels).Sum(entry => entry.Size);

    /// <summary>Fetches the label's missing files. After a failure, what had arrived stays.</summary>
    public Task DownloadAsync(string label)
    {
        _downloadedBytes = 0;
        return RunInBackground(() => Parallel.ForEachAsync(Missing([label]), async (entry, _) =>
        {
            byte[] content = await fetch($"files/{entry.Hash}", entry.Size);
            if (!Matches(entry, content))
            {
                throw new InvalidDataException($"'{entry.Address}' arrived damaged.");
            }

            // Not flushed to the disk: the check at the next start catches what a power cut spoils.
            AtomicFile.Write(PathOf(entry), content, isFlushed: false);
            _soundHashes[entry.Hash] = true;
            Interlocked.Add(ref _downloadedBytes, entry.Size);
        }));
    }

    /// <summary>Where each checked file lies, by its address.</summary>
    public Dictionary<string, string> GetFiles() =>
        Entries.Where(entry => _soundHashes.ContainsKey(entry.Hash)).DistinctBy(entry => entry.Address).ToDictionary(entry => entry.Address, PathOf);

    private static bool Matches(ContentEntry entry, byte[] content) =>
        content.Length == entry.Size && Convert.ToHexStringLower(SHA256.HashData(content)) == entry.Hash;

    private static async Task RunInBackground(Func<Task> work)
    {
        Interlocked.Increment(ref s_pendingOperations);
        try
        {
            await Task.Run(work);
        }
        finally
        {
            Interlocked.Decrement(ref s_pendingOperations);
        }
    }

    private ContentEntry[] Missing(IEnumerable<string> labels) =>
        [.. Entries.Where(entry => entry.Labels.Intersect(labels).Any() && !_soundHashes.ContainsKey(entry.Hash)).DistinctBy(entry => entry.Hash)];

    private string PathOf(ContentEntry entry) => Path.Combine(cacheFolder, entry.Hash);
}
