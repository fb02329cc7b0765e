/*
 * Serves content that is prepared once for each instance. A background task started at
 * construction reads the table files, seals them with the key, adds the asset files, and indexes
 * everything into a manifest and a dictionary from hash to bytes. Both routes await that one task,
 * so a request that comes early waits for it, and if reading fails, every request fails with the
 * same exception. Files changed on disk later are not seen by this instance.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Velmoria.Server.Content;

/// <summary>
/// Serves the downloadable content: manifest.json lists every file, and files/HASH gives one by the SHA-256 of its bytes.
/// All of it is held in memory, so no request ever becomes a path on disk.
/// </summary>
internal sealed class ContentService(string folder, string tableKey)
{
    public const string BasePath = "/content";
    public const string TablesFolder = "tables";

    private const string DownloadFolder = "download";
    private const string CommonLabel = "downloadable";

    // Read and hashed while the rest of the server starts.
    private readonly Task<Catalogue> _catalogue = Task.Run(() => Index(ReadTables(folder, tableKey).Concat(ReadAssets(folder))));

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet($"{BasePath}/manifest.json", async http => await SendAsync(http, (await _catalogue).Manifest, "application/json"));
        routes.MapGet($"{BasePath}/files/{{hash}}", async http =>
        {
            // The keys are lower-case hex, compared exactly, so a hash written in upper case finds
            // nothing and gets a 404, as does a missing one.
            var file = (await _catalogue).Files.GetValueOrDefault(http.GetRouteValue("hash") as string ?? "");
            await SendAsync(http, file, "application/octet-stream");
        });
    }

    private static async Task SendAsync(HttpContext http, byte[]? body, string contentType)
    {
        if (body == null)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        http.Response.ContentType = contentType;
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    /// <summary>
    /// Lazy: the reading and sealing happen as Index enumerates, inside the background task. The
    /// size and hash in the manifest are therefore those of the sealed bytes, which are what is
    /// served. A missing tables folder throws, unlike a missing download folder.
    /// </summary>
    private static IEnumerable<(string Address, byte[] Bytes)> ReadTables(string folder, string key) =>
        Directory.EnumerateFiles(Path.Combine(folder, TablesFolder), "*" + TableFile.Extension).Select(path => (
            $"{TableFile.Label}/{Path.GetFileName(path)}",
            TableFile.Seal(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), key)));

    private static IEnumerable<(string Address, byte[] Bytes)> ReadAssets(string folder)
    {
        var root = Path.Combine(folder, DownloadFolder);
        var paths = Directory.Exists(root) ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories) : [];
        return paths.Select(path => (Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/'), File.ReadAllBytes(path)));
    }

    private static Catalogue Index(IEnumerable<(string Address, byte[] Bytes)> content)
    {
        var files = new Dictionary<string, byte[]>();
        var manifest = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(manifest);
        json.WriteStartArray();
        // Ordinal order keeps the manifest independent of the order in which the file system lists
        // files and of the server's culture.
        foreach (var (address, bytes) in content.OrderBy(file => file.Address, StringComparer.Ordinal))
        {
            var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
            // Two addresses with equal bytes share this one entry, while the manifest still lists
            // both.
            files[hash] = bytes;

            json.WriteStartObject();
            json.WriteString("address", address);
            json.WriteStartArray("labels");
            json.WriteStringValue(CommonLabel);
            // The second label is the first segment of the address: "maps/a.bin" gets "maps", and
            // a file at the root gets its own name.
            json.WriteStringValue(address.Split('/')[0]);
            json.WriteEndArray();
            json.WriteNumber("size", bytes.Length);
            json.WriteString("hash", hash);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        // The writer holds back output until flushed, so the copy below would otherwise miss the
        // end of the manifest.
        json.Flush();
        return new Catalogue(manifest.WrittenSpan.ToArray(), files);
    }

    private sealed record Catalogue(byte[] Manifest, Dictionary<string, byte[]> Files);
}
