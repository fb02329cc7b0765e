/*
 * Starts the game and follows it from the title to the lobby, mainly to see what one start leaves
 * behind for the next. What carries over lies on disk below the scenario's folder: cached assets,
 * the guest key and the preferences. The tests prepare or damage those files around the calls of
 * Play, and the script inside drives the title by taps and answers the boxes.
 * ToldKeptAndOnToTheLobby serves a start that has to warn about its preferences,
 * ComesToTheLobbyUntold one that has to stay quiet.
 */
using System.Globalization;
using MessagePack;
using MessagePack.Resolvers;
using Velmoria.Desktop.Headless;
using Velmoria.Engine.Assets;
using Velmoria.Engine.UI;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Scenarios.Tests;

public sealed class StartTests : Scenario
{
    private string Cache => Path.Combine(Folder, "data", "cache");

    [Fact]
    public void TheSecondStartDownloadsNothingAndFindsTheSameAccount()
    {
        Play(static run =>
        {
            Player player = run.Start();
            player.Tap(EPanelType.Title, "Google");
            run.ExpectBox("not available");
            Assert.Equal(Manager_Table.GetText_System(PopupTexts.Ok), Assert.Single(Player.Find(EPanelType.MessageBox, "Ok")).GetComponentsInChildren<Label>().Single().Text);
            run.Answer();
            player.Tap(EPanelType.Title, "Guest");
            player.Tap(EPanelType.Title, "Start");
            player.Tap(EPanelType.Term, "Agree");
            player.WaitUntil(() => Player.IsInLobby);
            Assert.Equal(["log_title", "log_download_start", "log_download_wifi", "log_download_finish", "zelk__sign_up", "log_login"], run.Events.Take(6));

            // The start-up hooks have set the channels' keep-alive without losing the server's certificate, and the serializer.
            Assert.Equal((TimeSpan.FromHours(2), TimeSpan.FromSeconds(5)), (RpcChannelProvider.Default.KeepAliveTime, RpcChannelProvider.Default.KeepAliveTimeout));
            Assert.NotNull(RpcChannelProvider.Default.PinnedCertificate);
            Assert.Same(StaticCompositeResolver.Instance, MessagePackSerializer.DefaultOptions.Resolver);
            Assert.Same(MessagePackSerializer.DefaultOptions, RpcSerializer.Default.Options);
            // A static lambda captures no locals, so the account's id reaches the second run
            // through a file in the folder that both share.
            File.WriteAllText(Path.Combine(run.Folder, "uid"), GlobalData.pInstance.pUID);
        });
        Play(static run =>
        {
            Player player = run.Start();
            player.Tap(EPanelType.Title, "Start");
            player.WaitUntil(() => Player.IsInLobby);
            // The login follows the start of the download directly: the wifi and finish events of
            // the first start must not come between them.
            Assert.Equal(["log_title", "log_download_start", "log_login"], run.Events.Take(3));
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "uid")), GlobalData.pInstance.pUID);
        });
    }

    [Fact]
    public void OnlyChangedAndDamagedFilesAreFetchedAgain()
    {
        string content = Path.Combine(Folder, "content");
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content);
        File.WriteAllText(Path.Combine(content, "download", "Maps", "note.txt"), "old");
        Play(static run => run.Start(Profile.New, options => ServingCopy(run, options)).EnterLobby());

        // The old and the new text are both three bytes long, so a comparison of lengths alone
        // would not notice the change.
        File.WriteAllText(Path.Combine(content, "download", "Maps", "note.txt"), "new");
        // The names are taken before the damage, largest first, which keeps the three-byte note
        // out of the first three as long as the cache holds larger files.
        string[] files = [.. Directory.GetFiles(Cache).OrderByDescending(file => new FileInfo(file).Length)];
        // Three kinds of damage follow: zeros at the full length, which only a look at the content
        // reveals; a file cut to ten bytes; and one renamed, so that its place is empty and a
        // leftover stands beside it.
        File.WriteAllBytes(files[0], new byte[new FileInfo(files[0]).Length]);
        File.WriteAllBytes(files[1], File.ReadAllBytes(files[1])[..10]);
        File.Move(files[2], files[2] + ".tmp");
        // With the whole cache dated two days back, a file that the second start writes stands out
        // by a time less than one day old.
        DateTime longAgo = DateTime.UtcNow.AddDays(-2);
        Array.ForEach(Directory.GetFiles(Cache), file => File.SetLastWriteTimeUtc(file, longAgo));

        Play(static run =>
        {
            run.Start(adjust: options => ServingCopy(run, options)).EnterLobby();
            Assert.Equal("new", AssetStore.ReadText("Maps/note.txt"));
        });

        string[] fetched = [.. Directory.GetFiles(Cache).Where(file => File.GetLastWriteTimeUtc(file) > longAgo.AddDays(1))];
        // Once the three damaged files are taken away, one fetched file may remain, and it must
        // hold the changed note.
        Assert.Equal("new", File.ReadAllText(Assert.Single(fetched.Except(files[..3]))));
        // Four files are fetched, three damaged and one changed. The total must equal the count
        // from before the damage, so the renamed leftover may not stay beside its replacement.
        Assert.Equal((4, files.Length), (fetched.Length, Directory.GetFiles(Cache).Length));
    }

    [Fact]
    public void AGuestWhoseKeyCannotBeWrittenIsToldWhyAndGetsInOnceItCanBe()
    {
        // Windows will not move a folder in which the game holds a file open.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Play(static run =>
        {
            using OutsideServer server = new OutsideServer(Path.Combine(run.Folder, "server")).Start();
            Player player = run.Start(adjust: server.Link);
            player.WaitUntil(() => Player.CanPress(EPanelType.Title, "Guest"));
            player.Wait(1);

            // A file where the data folder was: nothing below it can be written, and no room that is freed mends it.
            string data = Path.Combine(run.Folder, "data");
            Directory.Move(data, data + ".away");
            File.WriteAllText(data, "");
            player.Tap(EPanelType.Title, "Guest");
            run.ExpectBox(BootTexts.FolderUnwritable);

            // Directory.Move throws when its target exists, so the file has to go before the
            // folder can take its old name again.
            File.Delete(data);
            Directory.Move(data + ".away", data);
            run.Answer();
            player.Tap(EPanelType.Title, "Guest");
            player.Tap(EPanelType.Title, "Start");
            player.Tap(EPanelType.Term, "Agree");
            player.WaitUntil(() => Player.IsInLobby);
            Assert.True(File.Exists(Path.Combine(data, "guest.key")));
            // The failed attempt and the later good one must leave no temporary file behind.
            Assert.Empty(Directory.GetFiles(data, "*.tmp"));
            run.Errors.Clear();
        });
    }

    /// <summary>
    /// Damaged preferences are told once, with where they were kept, and the game goes on with its defaults: a file that cannot be
    /// read, a language that the game does not have, and a stage that its tables, read later, do not hold.
    /// </summary>
    [Theory]
    [InlineData("{\"LANGUAGE\": ", BootTexts.PreferencesDamaged)]
    [InlineData("{\"LANGUAGE\": \"999\"}", BootTexts.PreferencesUnusable)]
    [InlineData("{\"SelectedStageNum\": \"99999\"}", BootTexts.PreferencesUnusable)]
    [InlineData("{\"LANGUAGE\": \"5\"}", BootTexts.PreferencesUnusable, true)]
    public void DamagedPreferencesAreToldWhereTheyWereKeptOnce(string preferences, int text, bool isWithoutFonts = false)
    {
        string data = Path.Combine(Folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);

        // A machine with no system font at all: the game's own typeface draws Latin letters alone.
        string fonts = Path.Combine(Folder, "fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig><dir>{Path.Combine(Folder, "no-fonts")}</dir><cachedir>{Path.Combine(Folder, "font-cache")}</cachedir></fontconfig>");
        // The env prefix sets FONTCONFIG_FILE for the run, so fontconfig reads the file above,
        // whose only font folder the test never creates. In the other cases the prefix is empty.
        string[] under = isWithoutFonts ? ["env", $"FONTCONFIG_FILE={fonts}"] : [];
        // The static lambdas cannot capture the text parameter, so the choice is made out here
        // between two that each name a constant.
        Play(
            text == BootTexts.PreferencesDamaged
                ? static run => ToldKeptAndOnToTheLobby(run, BootTexts.PreferencesDamaged)
                : static run => ToldKeptAndOnToTheLobby(run, BootTexts.PreferencesUnusable),
            under);
        // The second start keeps the same prefix: where the fonts were the trouble they are still
        // absent, and the player must not be told again.
        Play(ComesToTheLobbyUntold, under);
    }

    private static void ToldKeptAndOnToTheLobby(GameRun run, int text)
    {
        Player player = run.Start();
        string kept = Path.Combine(run.Folder, "data", "preferences.json.damaged");
        // The box is checked twice before it is answered. string.Format ignores an argument that
        // its text has no place for, so the second check alone would accept a message without the
        // path.
        run.ExpectBox(kept);
        run.ExpectBox(string.Format(CultureInfo.InvariantCulture, BootTexts.Get(text), kept));
        run.Answer();
        player.WaitUntil(() => Player.Find(EPanelType.Title, "Guest").Any());
        // After falling back to the defaults, the button must still carry a text, which shows that
        // a usable language was loaded.
        Assert.NotEmpty(Assert.Single(Player.Find(EPanelType.Title, "Guest")).GetComponentsInChildren<Label>().Single().Text);
        player.Tap(EPanelType.Title, "Guest");
        player.Tap(EPanelType.Title, "Start");
        player.Tap(EPanelType.Term, "Agree");
        player.WaitUntil(() => Player.IsInLobby);
    }

    /// <summary>
    /// A second damaged key is kept beside the first, and the player hears where before a new account is made; one who quits hears it
    /// again at the next start.
    /// </summary>
    [Fact]
    public void AGuestWhoseKeyIsDamagedIsToldWhereItWasKeptBeforeANewAccountIsMade()
    {
        string data = Path.Combine(Folder, "data");
        Directory.CreateDirectory(data);
        // The first name for a damaged key is already taken, so the second key has to go to
        // guest.key.damaged.1.
        File.WriteAllText(Path.Combine(data, "guest.key.damaged"), "first");
        File.WriteAllText(Path.Combine(data, "guest.key"), "second");
        Play(static run =>
        {
            Player player = run.Start();
            player.Tap(EPanelType.Title, "Guest");
            run.ExpectBox(Path.Combine(run.Folder, "data", "guest.key.damaged.1"));
            // The key has been moved away while the box is still open, before the player has
            // chosen anything.
            Assert.False(File.Exists(Path.Combine(run.Folder, "data", "guest.key")));

            // Each sentence and the path begin lines of their own, and the path goes on only after a separator.
            Label message = Manager_UI.pInstance.GetPanel(EPanelType.MessageBox)!.Node.GetComponentsInChildren<Label>()
                .Single(label => label.Text.Contains(run.Folder, StringComparison.Ordinal));
            // A line start is the index of the line's first character, so the one before it tells
            // why the line broke; the first line has none and is skipped. In "Kept in\n/a/b" a
            // line starting at 8 follows the newline at 7, and one starting at 11 follows the
            // separator at 10.
            Assert.All(message.Block.LineStarts.Skip(1), start => Assert.Contains(message.Text[start - 1], "\n" + Path.DirectorySeparatorChar));
            run.Answer("Cancel");
            player.WaitUntil(() => player.Game.HasQuit);
        });
        // There is no guest.key at this start, yet the same path must be told again, because no
        // account was made after the first warning.
        Play(static run =>
        {
            Player player = run.Start();
            player.Tap(EPanelType.Title, "Guest");
            run.ExpectBox(Path.Combine(run.Folder, "data", "guest.key.damaged.1"));
            run.Answer("Confirm");
            player.Tap(EPanelType.Title, "Start");
            player.Tap(EPanelType.Term, "Agree");
            player.WaitUntil(() => Player.IsInLobby);
        });
        Play(ComesToTheLobbyUntold);

        // Neither kept key may be overwritten by the other or by the new one, which must be 64
        // lowercase hexadecimal digits.
        Assert.Equal(["first", "second"], new[] { "guest.key.damaged", "guest.key.damaged.1" }.Select(name => File.ReadAllText(Path.Combine(data, name))));
        Assert.Matches("^[0-9a-f]{64}$", File.ReadAllText(Path.Combine(data, "guest.key")));
    }

    /// <summary>
    /// Points the server at the copied content, which a test can change without touching the files
    /// beside the test program. Both starts must use it, or the second would compare its cache with
    /// other content.
    /// </summary>
    private static HeadlessOptions ServingCopy(GameRun run, HeadlessOptions options) =>
        options with { AdjustServer = server => server with { ContentFolder = Path.Combine(run.Folder, "content") } };

    /// <summary>
    /// Creates each file's folder on the way, so empty folders are not copied. File.Copy without
    /// the overwrite flag throws if the file exists, so the target has to be fresh.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>The next start goes to the lobby with nothing to tell.</summary>
    private static void ComesToTheLobbyUntold(GameRun run)
    {
        run.Start();
        run.BootUntil(() => Player.IsInLobby);
        Assert.False(Player.Sees(EPanelType.MessageBox));
    }
}
