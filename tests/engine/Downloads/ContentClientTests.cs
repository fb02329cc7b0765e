/*
 * Runs ContentClient against a server that is only a dictionary from path to bytes. Serve fills it
 * with a manifest and with files stored under their hashes, and Connect gives a new client a
 * lookup in it as its way to fetch. Clients of one test share the temporary folder, so a later one
 * finds what an earlier one kept.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Velmoria.Engine.Downloads;

namespace Velmoria.Engine.Tests.Downloads;

public sealed class ContentClientTests : ContentTest
{
    private const string Label = "downloadable";

    private readonly Dictionary<string, byte[]> _served = [];

    [Fact]
    public async Task Only_what_is_missing_changed_or_damaged_is_fetched()
    {
        Serve("one", "three");
        ContentClient client = await Connect();
        // "one" and "three" are 3 + 5 = 8 bytes.
        Assert.Equal(8, client.GetDownloadSize([Label]));
        await client.DownloadAsync(Label);
        Assert.Equal(0, (await Connect()).GetDownloadSize([Label]));

        // "two" is as long as "one", so only the hash can reveal the damage.
        File.WriteAllText(client.GetFiles()["one"], "two");
        Serve("one", "three", "four");
        client = await Connect();
        await client.DownloadAsync(Label);

        // The damaged "one" and the new "four" make 3 + 4 = 7 bytes; "three" is not fetched again.
        Assert.Equal(7, client.DownloadedBytes);
        Assert.All(client.GetFiles(), file => Assert.Equal(file.Key, File.ReadAllText(file.Value)));
    }

    [Fact]
    public async Task A_file_that_arrives_damaged_is_never_kept()
    {
        // The wrong bytes have the length that the manifest promises, so a check of size alone
        // would let them through.
        _served[$"files/{Serve("one")[0].Hash}"] = "two"u8.ToArray();
        ContentClient client = await Connect();

        await Assert.ThrowsAsync<InvalidDataException>(() => client.DownloadAsync(Label));
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public async Task A_catalogue_cannot_steer_a_path()
    {
        // As long as a real SHA-256 in hex, 64 characters, so length alone does not give it away.
        // It must be refused while the client initialises, before any path is built from it.
        _served["manifest.json"] = JsonSerializer.SerializeToUtf8Bytes<ContentEntry[]>([new("one", [Label], 3, "../".PadRight(64, 'a'))]);

        await Assert.ThrowsAsync<InvalidDataException>(Connect);
    }

    /// <summary>Serves files that each hold their own address.</summary>
    private ContentEntry[] Serve(params string[] addresses)
    {
        ContentEntry[] entries = Array.ConvertAll(addresses, address =>
        {
            byte[] content = Encoding.UTF8.GetBytes(address);
            string hash = Convert.ToHexStringLower(SHA256.HashData(content));
            _served[$"files/{hash}"] = content;
            return new ContentEntry(address, [Label], content.Length, hash);
        });
        // Replaces the whole manifest, while files served earlier stay in the dictionary.
        _served["manifest.json"] = JsonSerializer.SerializeToUtf8Bytes(entries);
        return entries;
    }

    private async Task<ContentClient> Connect()
    {
        var client = new ContentClient(Folder, (path, _) => Task.FromResult(_served[path]));
        await client.InitializeAsync();
        return client;
    }
}
