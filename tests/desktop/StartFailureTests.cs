using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmoria.Desktop.Tests;

public sealed class StartFailureTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("velmoria-desktop-");

    private string Data => Path.Combine(_root.FullName, "data");

    private string Key => Path.Combine(Data, "server", "server.pfx");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("a file where the data folder goes", "cannot write to its data folder")]
    [InlineData("a second game on the folder", "already running on the data folder")]
    [InlineData("a lock that cannot be opened", "data: game.lock is a folder, where the game keeps a file of that name.")]
    [InlineData("preferences that cannot be read", "preferences.json: preferences.json is a folder, where the game keeps a file of that name.")]
    [InlineData("a file where the server's folder goes", "The server cannot start")]
    [InlineData("a damaged certificate", "server.pfx is damaged")]
    [InlineData("a certificate without its key", "The built-in server cannot start")]
    [InlineData("a damaged certificate to trust", "trusted.crt cannot be read: it holds no certificate; --trust takes the server.crt")]
    [InlineData("a missing certificate to trust", "trusted.crt cannot be read: there is no such file; --trust takes the server.crt")]
    [InlineData("a folder as the certificate to trust", "trusted.crt cannot be read: it is a folder, and --trust takes the server.crt")]
    public void Each_cause_that_stops_the_start_is_told_in_one_sentence(string cause, string told)
    {
        using PlayerFolder? held = Arrange(cause);
        var error = Assert.Throws<StartException>(() => Start(trust: cause.EndsWith("to trust", StringComparison.Ordinal)));
        Assert.Contains(told, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(" at ", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("error:", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unexpected_fault_of_the_built_in_server_leaves_its_stack_in_the_log_alone()
    {
        Arrange("a certificate without its key");
        var error = Assert.Throws<StartException>(() => Start());

        // The player gets the sentence, with the way to play all the same and the log's place; whoever looks into the cause finds the
        // whole exception there.
        string path = Path.Combine(Data, "game.log");
        string log = File.ReadAllText(path);
        Match sentence = Regex.Match(error.Message, "^The built-in server cannot start: (.+); play on a stand-alone server with --server HOST:PORT "
            + "--trust server.crt instead, and find the details in (.+)\\.$");
        Assert.True(sentence.Success, error.Message);
        Assert.Contains(sentence.Groups[1].Value, log, StringComparison.Ordinal);
        Assert.Equal(path, sentence.Groups[2].Value);
        Assert.Contains("   at ", log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sentence_goes_to_standard_error_and_into_a_box_where_there_is_a_display(bool hasDisplay)
    {
        const string Sentence = "Velmoria is already running on the data folder /somewhere.";
        var errors = new StringWriter();
        var box = new FakeBox(hasDisplay);

        Assert.Equal(1, StartFailure.Report(Sentence, errors, box));
        Assert.Equal(Sentence + Environment.NewLine, errors.ToString());
        Assert.Equal(hasDisplay ? [Sentence] : [], box.Shown);
    }

    /// <summary>Without a runtime folder the Wayland library says so, as SDL looks for a display; the log takes that line.</summary>
    [Fact]
    public async Task Standard_error_holds_the_game_s_own_sentence_alone()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Assert.Equal(("Velmoria needs a display, and none was found.\n", 1), await RunWithoutDisplay(_ => { }));

        // SDL asks the Wayland library for a display only where each library of its Wayland driver loads; without one of them nothing
        // is printed, and there is no line for the log to take.
        if (((string[])["libwayland-client.so.0", "libwayland-egl.so.1", "libwayland-cursor.so.0", "libxkbcommon.so.0"]).All(CanLoad))
        {
            Assert.Contains("XDG_RUNTIME_DIR", File.ReadAllText(Path.Combine(Data, "game.log")), StringComparison.Ordinal);
        }
    }

    /// <summary>There is nowhere to keep those lines for the log then; they stay on standard error, and the game goes on as ever.</summary>
    [Fact]
    public async Task A_temporary_folder_that_takes_no_file_does_not_stop_the_start()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        (string errors, int exitCode) = await RunWithoutDisplay(start => start.Environment["TMPDIR"] = Path.Combine(Data, "missing"));
        Assert.Equal(1, exitCode);
        Assert.EndsWith("Velmoria needs a display, and none was found.\n", errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Run in a mount namespace of its own where the X11 library is an empty file, a damaged one, and with a display named: the
    /// sentence names the file as the loader does, with what is wrong with it, beside SDL's reason, which names none.
    /// </summary>
    [Fact]
    public async Task A_display_that_cannot_be_opened_for_want_of_a_library_names_it()
    {
        const string X11 = "/usr/lib/x86_64-linux-gnu/libX11.so.6";
        if (!OperatingSystem.IsLinux() || !File.Exists(X11) || !CanRun("unshare", "--user", "--map-root-user", "--mount", "true"))
        {
            return;
        }

        (string errors, int exitCode) = await RunWithoutDisplay(start => EmptyInItsOwnMounts(start, X11));
        Assert.Equal(1, exitCode);
        Assert.Matches("^Velmoria cannot open the display :65000: .+; it needs /.+/libX11\\.so\\.6, which cannot be loaded: file too short\\.\n$", errors);
    }

    /// <summary>A damaged SDL, the library that would show the sentence in a box, leaves the sentence on standard error alone.</summary>
    [Fact]
    public async Task A_damaged_window_library_is_told_on_standard_error_alone()
    {
        string sdl = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL3.so");
        if (!OperatingSystem.IsLinux() || !File.Exists(sdl) || !CanRun("unshare", "--user", "--map-root-user", "--mount", "true"))
        {
            return;
        }

        (string errors, int exitCode) = await RunWithoutDisplay(start => EmptyInItsOwnMounts(start, sdl));
        Assert.Equal(($"Velmoria cannot start: it needs {sdl}, which cannot be loaded: file too short.\n", 1), (errors, exitCode));
    }

    /// <summary>Without a sound device, the sound library says so on standard error as the window opens; the log takes those lines.</summary>
    [Fact]
    public async Task Standard_error_holds_nothing_of_the_search_for_a_sound_device()
    {
        if (!OperatingSystem.IsLinux() || !CanRun("xvfb-run", "-a", "true"))
        {
            return;
        }

        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo("xvfb-run", ["-a", dotnet, Path.Combine(AppContext.BaseDirectory, "Velmoria.dll"), "--data", Data])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        // A sound library with no device at all to offer, whatever this machine has.
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["ALSA_CONFIG_PATH"]) = ("alsa", "/dev/null");
        using Process game = Process.Start(start)!;
        var errors = new StringBuilder();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.Append(line.Data);
            }
        };
        game.BeginErrorReadLine();
        string log = Path.Combine(Data, "game.log");
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("no sound device", StringComparison.Ordinal)) && !game.HasExited)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The game did not come as far as its sound device.");
            await Task.Delay(100);
        }

        // What the game wrote up to its sound device, and a moment after: the kill itself may leave the X server's own farewell,
        // as its server can go before the game does.
        await Task.Delay(500);
        string written;
        lock (errors)
        {
            written = errors.ToString();
        }

        game.Kill(entireProcessTree: true);
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end when killed.");
        Assert.Equal("", written);
        Assert.Contains("While looking for a sound device: ALSA lib ", File.ReadAllText(log), StringComparison.Ordinal);
    }

    /// <summary>Starts the game in a mount namespace of its own where the library is an empty file, with a display named.</summary>
    private static void EmptyInItsOwnMounts(ProcessStartInfo start, string library)
    {
        start.Environment["DISPLAY"] = ":65000";
        string[] game = [start.FileName, .. start.ArgumentList];
        start.FileName = "unshare";
        start.ArgumentList.Clear();
        foreach (string argument in (string[])["--user", "--map-root-user", "--mount", "sh", "-c", "mount --bind /dev/null \"$(readlink -f \"$0\")\" && exec \"$@\"", library, .. game])
        {
            start.ArgumentList.Add(argument);
        }
    }

    private static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out nint handle))
        {
            return false;
        }

        NativeLibrary.Free(handle);
        return true;
    }

    private static bool CanRun(string program, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private async Task<(string Errors, int ExitCode)> RunWithoutDisplay(Action<ProcessStartInfo> adjust)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Velmoria.dll"), "--data", Data])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => start.Environment.Remove(name));
        adjust(start);
        using Process game = Process.Start(start)!;
        string errors = await game.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        Assert.True(game.WaitForExit(60_000));
        return (errors, game.ExitCode);
    }

    /// <summary>Goes as far into the start as the game does before it waits for its server.</summary>
    private void Start(bool trust = false)
    {
        using var folder = new PlayerFolder(Data);
        using ServerLink link = trust ? ServerLink.Remote("localhost:17000", new FileInfo(Path.Combine(Data, "trusted.crt"))) : ServerLink.Embedded();
        _ = link.Settings;
    }

    private PlayerFolder? Arrange(string cause)
    {
        Directory.CreateDirectory(Data);
        switch (cause)
        {
            case "a file where the data folder goes":
                Directory.Delete(Data);
                File.WriteAllText(Data, "");
                break;
            case "a lock that cannot be opened":
                // Refused as a lock left by another user is, and so even where the tests run with every right.
                Directory.CreateDirectory(Path.Combine(Data, "game.lock"));
                break;
            case "preferences that cannot be read":
                // Refused as a file left by another user is, as with the lock.
                Directory.CreateDirectory(Path.Combine(Data, "preferences.json"));
                break;
            case "a second game on the folder":
                return new PlayerFolder(Data);
            case "a file where the server's folder goes":
                File.WriteAllText(Path.Combine(Data, "server"), "");
                break;
            case "a damaged certificate":
                Directory.CreateDirectory(Path.GetDirectoryName(Key)!);
                File.WriteAllBytes(Key, [0x30, 0x82, 0x01, 0x00, 0x5a, 0x5a]);
                break;
            case "a certificate without its key":
                // It reads as a certificate, but the server cannot serve TLS with it.
                Directory.CreateDirectory(Path.GetDirectoryName(Key)!);
                using (var key = ECDsa.Create(ECCurve.NamedCurves.nistP256))
                using (X509Certificate2 certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
                           .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1)))
                using (X509Certificate2 withoutKey = X509CertificateLoader.LoadCertificate(certificate.RawData))
                {
                    File.WriteAllBytes(Key, withoutKey.Export(X509ContentType.Pkcs12));
                }

                break;
            case "a damaged certificate to trust":
                File.WriteAllText(Path.Combine(Data, "trusted.crt"), "-----BEGIN CERTIFICATE-----\nnot one\n");
                break;
            case "a folder as the certificate to trust":
                Directory.CreateDirectory(Path.Combine(Data, "trusted.crt"));
                break;
        }

        return null;
    }

    private sealed class FakeBox(bool hasDisplay) : IErrorBox
    {
        public List<string> Shown { get; } = [];

        public bool HasDisplay => hasDisplay;

        public void Show(string sentence) => Shown.Add(sentence);
    }
}
