using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Velmoria.Engine.Text;

namespace Velmoria.Scenarios.Tests;

public sealed class ConnectionTests : Scenario
{
    /// <summary>
    /// The run has a hosts file of its own, in a mount namespace, that names no "localhost": the built-in server is reached all the
    /// same. Where the system makes no such namespace, there is nothing to show.
    /// </summary>
    [Fact]
    public void PlayingAloneNeedsNoNameForThisMachine()
    {
        if (!OperatingSystem.IsLinux() || !CanRun("unshare", "--user", "--map-root-user", "--mount", "true"))
        {
            return;
        }

        string hosts = Path.Combine(Folder, "hosts");
        File.WriteAllText(hosts, "127.0.0.2 elsewhere\n");
        string[] withHosts = ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c", "mount --bind \"$0\" /etc/hosts && exec \"$@\"", hosts];
        Play(
            static run =>
            {
                Assert.Throws<SocketException>(() => Dns.GetHostAddresses("localhost"));
                run.Start().EnterLobby();
            },
            withHosts);
    }

    [Fact]
    public void ARetryWorksAsSoonAsTheServerIsBack() => Play(static run =>
    {
        using OutsideServer server = new OutsideServer(Path.Combine(run.Folder, "server")).Start();
        server.Stop();
        Player player = run.Start(adjust: options => server.Link(options) with { IsMetered = true });
        for (int attempt = 0; attempt < 3; attempt++)
        {
            run.ExpectBox(BootTexts.NoServer);
            run.Answer();
        }

        run.ExpectBox(BootTexts.NoServer);
        server.Start();
        run.Answer();

        // The question before a metered download comes back after a no, and is the moment to pull the plug again.
        run.ExpectBox(" MB ");
        run.Answer("Cancel");
        run.ExpectBox(" MB ");
        server.Stop();
        run.Answer("Confirm");
        run.ExpectBox(BootTexts.RequestFailed);
        server.Start();
        run.Answer();
        run.Errors.Clear();
        player.EnterLobby();
    });

    [Fact]
    public void ABoxBeforeTheGameTextsAreReadIsTitledFromTheSystemTexts() => Play(static run =>
    {
        // The server goes just as the content is in, so the table keys are the first thing that it fails to answer.
        Player player = run.Start();
        player.WaitUntil(() => Manager_AssetDownloader.pIsComplete);
        player.Game.StopServer();
        run.ExpectBox(BootTexts.NoTableKeys);
        run.ExpectBox(BootTexts.Notice);
        Assert.DoesNotContain(run.Errors, error => error.Contains("GetText", StringComparison.Ordinal));
        run.Errors.Clear();

        player.Game.StartServer();
        run.Answer();
        player.EnterLobby();
        run.Errors.Clear();
    });

    [Fact]
    public void TheMonkeyTakesNoFailedRetryOfItsOwnOutageForARefusal() => Play(static run =>
    {
        // Start-up words a download that cannot reach the server as the refusal box is worded.
        Player player = run.Start(adjust: options => options with { IsMetered = true });
        run.ExpectBox(" MB ");
        var monkey = new Monkey(player, seed: 1);
        monkey.StopServer(3);
        run.Answer("Confirm");
        run.ExpectBox(BootTexts.RequestFailed);
        monkey.Play(6);
        Assert.DoesNotContain(monkey.Errors, error => error.StartsWith("the server refused", StringComparison.Ordinal));
        run.Errors.Clear();
    });

    [Fact]
    public void AServerLostInTheLobbyLeadsToTheTitleAndBack() => Play(static run =>
    {
        using OutsideServer server = new OutsideServer(Path.Combine(run.Folder, "server")).Start();
        Player player = run.Start(adjust: server.Link);
        player.EnterLobby();
        string uid = GlobalData.pInstance.pUID;

        server.Stop();
        GameClient.pInstance.Player_AgreeTerms(null);
        run.ExpectBox(BootTexts.NoServer);
        server.Start();
        run.Answer();
        player.Wait(1);
        run.ExpectBox(GlobalData.pInstance.pPacketErrMsg);
        run.Answer();
        player.EnterLobby();
        Assert.Equal(uid, GlobalData.pInstance.pUID);
        run.Errors.Clear();
    });

    [Fact]
    public void TheChatRejoinsItsRoomWhenTheServerIsBack() => Play(static run =>
    {
        Player player = run.Start(Profile.Talking);
        player.EnterLobby();
        List<string> log = GlobalData.pInstance.pDataChat.pChatLogs;
        string line = ChatLines.Typed(GlobalData.pInstance.pPlayerName, 0, 0, "still here")!;

        player.Game.StopServer();
        player.Game.StartServer();
        var watch = Stopwatch.StartNew();
        for (int frame = 0; !log.Exists(heard => heard.EndsWith(": " + RichText.Isolate("still here"), StringComparison.Ordinal)); frame++)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The chat never came back.");

            // A line sent while the hub is away is lost, so it goes again every second.
            if (frame % 60 == 0)
            {
                ChatClient.pInstance.SendMsg(EChatRoomType.Global, line);
            }

            player.Game.Step();
            Thread.Sleep(1);
        }

        run.Errors.Clear();
    });

    /// <summary>The player is told that the file is not the server's, which it names, and not to look at the connection.</summary>
    [Fact]
    public void AServerWithAnotherCertificateIsNotTalkedTo() => Play(static run =>
    {
        using OutsideServer trusted = new OutsideServer(Path.Combine(run.Folder, "trusted")).Start();
        using OutsideServer impostor = new OutsideServer(Path.Combine(run.Folder, "impostor")).Start();
        trusted.Certificate.CopyTo(impostor.Certificate.FullName, overwrite: true);
        run.Start(adjust: impostor.Link);
        run.ExpectBox(impostor.Certificate.FullName);
        string told = string.Format(CultureInfo.InvariantCulture, BootTexts.Get(BootTexts.CertificateRejected), impostor.Certificate.FullName);
        run.ExpectBox(told);
        Assert.Equal(["log_title"], run.Events);

        // A retry against a server that is still not that file's says so again.
        run.Answer();
        run.ExpectBox(told);
        run.Errors.Clear();
    });

    /// <summary>
    /// A server that comes back with another certificate while the game plays on it is told as such at the reconnect; once it is down,
    /// the box blames the connection again, not the certificate that the last failure was.
    /// </summary>
    [Fact]
    public void AServerBackWithAnotherCertificateIsToldAtTheReconnectAndADownOneAsDown() => Play(static run =>
    {
        using OutsideServer server = new OutsideServer(Path.Combine(run.Folder, "server")).Start();
        FileInfo trusted = server.Certificate.CopyTo(Path.Combine(run.Folder, "trusted.crt"));
        Player player = run.Start(adjust: options => options with { RemoteServer = ($"localhost:{server.Port}", trusted) });
        player.EnterLobby();

        // As its host does to have a new pair made: a lost private half alone stops the server.
        server.Stop();
        File.Delete(Path.Combine(run.Folder, "server", "server.pfx"));
        File.Delete(Path.Combine(run.Folder, "server", "server.crt"));
        server.Start();
        GameClient.pInstance.Mail_Get(true, _ => { });
        run.ExpectBox(string.Format(CultureInfo.InvariantCulture, BootTexts.Get(BootTexts.CertificateRejected), trusted.FullName));

        server.Stop();
        run.Answer();
        run.ExpectBox(BootTexts.NoServer);
        run.Errors.Clear();
    });

    private static bool CanRun(string program, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
