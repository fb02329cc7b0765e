using System.Diagnostics;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Tests;

/// <summary>What a server holds of its data folder while it runs, and what it makes there once only.</summary>
public sealed class DataFolderTests : TestServer
{
    [Fact]
    public async Task A_second_server_on_the_folder_is_told_that_it_is_in_use_and_by_which_process()
    {
        var here = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Options));
        Assert.Equal(
            $"The data folder {Folder} is in use by another server, process {Environment.ProcessId}: stop that one first, or start this one "
            + "with a --data folder of its own.", here.Message);

        await Stop();
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", Folder, "--port", "0"];
        using var other = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            Assert.StartsWith("Listening on ", await other.StandardOutput.ReadLineAsync(), StringComparison.Ordinal);
            var there = await Assert.ThrowsAsync<ServerStartException>(() => Start());
            Assert.Contains($"is in use by another server, process {other.Id}:", there.Message, StringComparison.Ordinal);
        }
        finally
        {
            other.Kill();
            await other.WaitForExitAsync();
        }

        // The system let the lock go with the process that was killed.
        await Start();
    }

    /// <summary>A lock that cannot be made at all (a read-only or missing place) is no other server's, whatever server.pid says.</summary>
    [Fact]
    public async Task A_folder_that_cannot_take_the_lock_is_not_said_to_be_in_use()
    {
        await Stop();
        var other = Directory.CreateTempSubdirectory("velmoria-unlockable-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(other, "server.pid"), "4242\n");
            File.CreateSymbolicLink(Path.Combine(other, DataFolderLock.FileName), Path.Combine(other, "gone", DataFolderLock.FileName));

            var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Options with { DataFolder = other }));
            Assert.StartsWith("The server cannot start: ", error.Message, StringComparison.Ordinal);
            Assert.DoesNotContain("in use", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }

        await Start();
    }

    /// <summary>Deleting a damaged private half alone would only stop the next start at the public half that players trust.</summary>
    [Fact]
    public async Task A_damaged_private_half_tells_a_stand_alone_host_to_replace_both_halves_or_neither()
    {
        await Stop();
        var privateHalf = Path.Combine(Folder, ServerCertificate.PrivateFileName);
        File.WriteAllBytes(privateHalf, File.ReadAllBytes(privateHalf)[..100]);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(Options with { IsEmbedded = false }));
        Assert.Contains(
            $"Put a sound copy of {ServerCertificate.PrivateFileName} in its place; or, to make a new pair, delete it and {PublicHalf} both",
            error.Message,
            StringComparison.Ordinal);

        // The game's own server, which nobody else trusts, asks only that it be deleted.
        error = await Assert.ThrowsAsync<ServerStartException>(() => Start());
        Assert.EndsWith("is damaged. Delete it to have a new one made.", error.Message, StringComparison.Ordinal);
        File.Delete(privateHalf);
        await Start();
    }

    [Fact]
    public async Task The_certificate_is_made_once_and_a_lost_private_half_stops_a_stand_alone_server()
    {
        Assert.True(Server.IsCertificateNew);
        var trusted = File.ReadAllBytes(PublicHalf);
        await Stop();
        await Start(Options with { IsEmbedded = false });
        Assert.False(Server.IsCertificateNew);
        Assert.Equal(trusted, File.ReadAllBytes(PublicHalf));

        await Stop();
        File.Delete(Path.Combine(Folder, ServerCertificate.PrivateFileName));
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(Options with { IsEmbedded = false }));
        Assert.Contains($"Put {ServerCertificate.PrivateFileName} back from where it was kept; or, to make a new pair, delete {PublicHalf} as well", error.Message, StringComparison.Ordinal);
        Assert.Equal(trusted, File.ReadAllBytes(PublicHalf));

        // Nobody but the game itself trusts its own server's certificate, so that one is simply made anew.
        await Start();
        Assert.True(Server.IsCertificateNew);
        Assert.NotEqual(trusted, File.ReadAllBytes(PublicHalf));
    }

    private string PublicHalf => Path.Combine(Folder, ServerCertificate.PublicFileName);
}
