/*
 * Drives the guest key and the Google and Apple sign-ins of Manager_FirebaseAuth from the outside,
 * by what they report, log and leave on disk. A test first calls Start, which puts settings in the
 * static ClientSettings.pCurrent and runs Init; the default settings exercise the guest key, while
 * StartWithAccounts plugs in one Accounts object as service and both providers. Each operation
 * then goes through SignIn or Report, which turn its callback into a tuple to compare. Accounts
 * answers with finished tasks or throws at once, so a result is there when the call returns. Its
 * properties choose the failure, and have to be set before the call they should affect.
 */
using System.Security.Cryptography;
using System.Text;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Storage;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TempDataFolder _folder = new();
    private readonly Accounts _accounts = new();

    public SignInTests() => ShippedTables.Load();

    /// <summary>
    /// The settings are static and would carry this test's Accounts into the next test, so they are
    /// replaced before the folder goes.
    /// </summary>
    public void Dispose()
    {
        ClientSettings.pCurrent = new();
        _folder.Dispose();
    }

    [Fact]
    public void AGuestOutlivesRestartsAndSigningOutButNotDeletion()
    {
        // Start stands for a restart of the client: calling it again later in a test runs Init
        // afresh over the same data folder.
        Start(new());
        (_, string userId, string token, _) = SignIn(Manager_FirebaseAuth.SignIn_Anonymous);
        Assert.Matches("^[0-9a-f]{64}$", token);
        // The user id is the first 32 hex digits of the SHA-256 of the token's text. The hash is
        // taken over the 64 ASCII characters, not over the 32 bytes that they spell.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(token)))[..32], userId);
        // Unix file modes cannot be read on Windows, where File.GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DataFolder.PathOf("guest.key")));
        }

        // Signing out leaves the key on disk. Deletion needs a signed-in user, so it is refused
        // here, and the guest comes back with the same id after the restart.
        Manager_FirebaseAuth.SignOut();
        Assert.Equal((false, "Not logined"), Report(Manager_FirebaseAuth.SignDelete));
        Start(new());
        Assert.Equal(userId, SignIn(Manager_FirebaseAuth.SignIn_Anonymous).UserId);

        // Deleting while signed in gives the identity up for good: the next anonymous sign-in has
        // another id.
        Assert.Equal((true, ""), Report(Manager_FirebaseAuth.SignDelete));
        Assert.NotEqual(userId, SignIn(Manager_FirebaseAuth.SignIn_Anonymous).UserId);
    }

    [Fact]
    public void ADamagedSecretIsSetAside()
    {
        // Four hex digits are too few: a sound key yields a token of 64.
        File.WriteAllText(DataFolder.PathOf("guest.key"), "12ab");
        Start(new());
        Assert.True(SignIn(Manager_FirebaseAuth.SignIn_Anonymous).IsSuccess);
        Assert.Equal("12ab", File.ReadAllText(DataFolder.PathOf("guest.key.damaged")));
    }

    /// <summary>The boot asks before a new guest is made; a second damaged key is kept beside the first, never over it.</summary>
    [Fact]
    public void ADamagedSecretIsSetAsideBeforeTheSignInAndNeverOverAnEarlierOne()
    {
        // The plain name is taken already, so the second key has to go to the first free number,
        // which is 1.
        File.WriteAllText(DataFolder.PathOf("guest.key.damaged"), "first");
        File.WriteAllText(DataFolder.PathOf("guest.key"), "second");
        Start(new());
        Assert.Equal(DataFolder.PathOf("guest.key.damaged.1"), Manager_FirebaseAuth.SetAsideDamagedKey());
        Assert.Equal(["first", "second"], new[] { "guest.key.damaged", "guest.key.damaged.1" }.Select(name => File.ReadAllText(DataFolder.PathOf(name))));

        // Told again until a new guest is made in its place; once a guest is signed in, or with a sound key, there is nothing to tell.
        Start(new());
        // guest.key itself was moved away by the first call, yet the answer after a restart is
        // still the latest file set aside, not the older one without a number.
        Assert.Equal(DataFolder.PathOf("guest.key.damaged.1"), Manager_FirebaseAuth.SetAsideDamagedKey());
        Assert.True(SignIn(Manager_FirebaseAuth.SignIn_Anonymous).IsSuccess);
        Assert.Null(Manager_FirebaseAuth.SetAsideDamagedKey());
        // Signing out does not bring the notice back, because the new guest's key is in place and
        // sound.
        Manager_FirebaseAuth.SignOut();
        Assert.Null(Manager_FirebaseAuth.SetAsideDamagedKey());
        // This overwrites the sound key with a damaged one. The names without a number and with 1
        // are both in use, so it lands on 2.
        File.WriteAllText(DataFolder.PathOf("guest.key"), "third");
        Assert.Equal(DataFolder.PathOf("guest.key.damaged.2"), Manager_FirebaseAuth.SetAsideDamagedKey());
    }

    /// <summary>One far past a key's length is damaged too, and is moved aside rather than read whole.</summary>
    [Fact]
    public void AHugeSecretIsSetAsideAsDamaged()
    {
        // The block closes the file before the sign-in code has to move it.
        using (FileStream stream = File.Create(DataFolder.PathOf("guest.key")))
        {
            // Three gibibytes are 3,221,225,472 bytes, more than an int or a single byte array can
            // hold, so reading the file whole would fail. The L matters: 3 << 30 as an int
            // overflows to a negative number.
            stream.SetLength(3L << 30);
        }

        Start(new());
        Assert.Equal(DataFolder.PathOf("guest.key.damaged"), Manager_FirebaseAuth.SetAsideDamagedKey());
        Assert.Equal(3L << 30, new FileInfo(DataFolder.PathOf("guest.key.damaged")).Length);
        Assert.True(SignIn(Manager_FirebaseAuth.SignIn_Anonymous).IsSuccess);
    }

    /// <summary>A key that is there but cannot be read is told in one sentence, and no new guest is made in its place.</summary>
    [Fact]
    public void AKeyThatCannotBeReadIsToldInOneSentenceAndLeftAsItIs()
    {
        string path = DataFolder.PathOf("guest.key");
        // A directory under the key's name exists but cannot be opened as a file, which gives a
        // read failure that does not depend on the rights of the user who runs the tests.
        Directory.CreateDirectory(path);
        Start(new());
        // Unreadable is not the same as damaged: nothing is moved, so there is no path to tell.
        Assert.Null(Manager_FirebaseAuth.SetAsideDamagedKey());
        (bool isSuccess, _, _, string error) = SignIn(Manager_FirebaseAuth.SignIn_Anonymous);
        Assert.False(isSuccess);
        Assert.StartsWith($"Velmoria cannot read its guest key {path}: ", error, StringComparison.Ordinal);
        // A full stop followed by a space would split the text in two. One at the very end does no
        // harm, as no space follows it.
        Assert.Single(error.Split(". ", StringSplitOptions.RemoveEmptyEntries));
        // The sentence names the key once: a box that showed the runtime's reason as well would give a long path twice.
        Assert.Equal(1, (error.Length - error.Replace(path, "", StringComparison.Ordinal).Length) / path.Length);
        Assert.True(Directory.Exists(path));
        // The pattern would also match a guest.key.damaged, so this shows that nothing was set
        // aside.
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder.Root, "guest.key*"));
    }

    [Fact]
    public void AProviderThatThePlatformLacksSaysSo()
    {
        Start(new());
        // The guest is signed in first, so that the two link calls below have an account to start
        // from and fail for want of a provider.
        SignIn(Manager_FirebaseAuth.SignIn_Anonymous);
        string[] errors =
        [
            SignIn(Manager_FirebaseAuth.SignIn_Google).Error, SignIn(WithApple).Error,
            Report(Manager_FirebaseAuth.SignLink_AnonyToGoogle).Error, Report(Manager_FirebaseAuth.SignLink_AnonyToApple).Error,
        ];
        Assert.All(errors, error => Assert.Contains("not available in this build", error));
    }

    [Fact]
    public void AppleAsksThePlayerOnlyWhenTheQuickWayFailsAndTheServiceGetsTheRawNonce()
    {
        StartWithAccounts();
        Assert.Equal((true, "user", "token", ""), SignIn(WithApple));
        // The fake returns the hashed nonce it was given as the identity token. Hashing the
        // credential's raw nonce again must give the same text, which proves that Apple got the
        // hash and the service the raw value.
        Assert.Equal(Manager_FirebaseAuth.GenerateSHA256NonceFromRawNonce(_accounts.Credential!.pRawNonce!), _accounts.Credential.pIdToken);
        Assert.Equal("quick", _accounts.Credential.pAccessToken);

        // The quick login now throws NotHandled, and the access token "asked" shows that the full
        // login was used after it.
        _accounts.IsKnownToApple = false;
        SignIn(WithApple);
        Assert.Equal("asked", _accounts.Credential.pAccessToken);

        // The quick way still fails with NotHandled, so this cancellation comes from the full
        // login, where the player is asked.
        _accounts.ProviderError = new SignInException((int)EAppleSignInError.Canceled, "");
        Assert.Equal((false, "", "", "Apple login was canceled."), SignIn(WithApple));
        Assert.Equal((false, "Apple link canceled."), Report(Manager_FirebaseAuth.SignLink_AnonyToApple));
    }

    [Fact]
    public void AQuickAppleAnswerThatCannotBeReadIsLoggedAsAnErrorAndThePlayerIsAsked()
    {
        StartWithAccounts();
        List<(LogLevel Level, string Message)> lines = [];
        void Hear(LogLevel level, string message) => lines.Add((level, message));
        Log.Written += Hear;
        try
        {
            // First the ordinary refusal: an account that Apple does not know leads to the
            // question without an error in the log.
            _accounts.IsKnownToApple = false;
            Assert.True(SignIn(WithApple).IsSuccess);
            Assert.DoesNotContain(lines, line => line.Level == LogLevel.Error);

            _accounts.IsKnownToApple = true;
            // The quick login succeeds but its authorization code is null, so decoding it raises
            // the ArgumentNullException looked for in the log below.
            _accounts.IsQuickAnswerDamaged = true;
            Assert.True(SignIn(WithApple).IsSuccess);
        }
        finally
        {
            // Log.Written is static, so a handler left behind would go on collecting lines from
            // other tests.
            Log.Written -= Hear;
        }

        Assert.Equal("asked", _accounts.Credential!.pAccessToken);
        Assert.Contains(lines, line => line.Level == LogLevel.Error && line.Message.Contains(nameof(ArgumentNullException), StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstInitMakesTheGoogleConfigurationEvenWhenItsCheckFails()
    {
        // The settings are set by hand because Start insists on an Init that succeeds, and the
        // first one here must fail.
        ClientSettings.pCurrent = new() { pSignInService = _accounts, pGoogleSignIn = _accounts };
        _accounts.Obstacle = "MissingServices";
        Assert.Equal(
            (false, "Could not resolve all Firebase dependencies : MissingServices"),
            Report(onFinish => Manager_FirebaseAuth.Init("first", onFinish)));

        _accounts.Obstacle = null;
        Assert.Equal((true, ""), Report(onFinish => Manager_FirebaseAuth.Init("second", onFinish)));
        Assert.True(SignIn(Manager_FirebaseAuth.SignIn_Google).IsSuccess);
        // The fake builds its identity token from the web client id it receives. "id for first"
        // therefore shows that the failed Init had already fixed the configuration and the second
        // did not replace it.
        Assert.Equal("id for first", _accounts.Credential!.pIdToken);
    }

    [Fact]
    public void AnAppleLinkThatTheServiceRefusesSignsGoogleOutButOneThatIsCancelledDoesNot()
    {
        StartWithAccounts();
        SignIn(Manager_FirebaseAuth.SignIn_Anonymous);
        _accounts.ServiceError = new OperationCanceledException();
        // The count is taken after the setup, so only the sign-outs caused by the links below are
        // compared.
        int signOuts = _accounts.SignOuts;
        Assert.Equal((false, "Apple Login authTask.IsCanceled"), Report(Manager_FirebaseAuth.SignLink_AnonyToApple));
        Assert.Equal(signOuts, _accounts.SignOuts);

        // Two refusals follow, a taken account with its text from the tables and any other code
        // with the service's own message. Each signs out once, hence the two more at the end.
        _accounts.ServiceError = new SignInException(SignInException.CredentialAlreadyInUse, "taken");
        Assert.Equal((false, Manager_Table.GetText(9001318)), Report(Manager_FirebaseAuth.SignLink_AnonyToApple));
        _accounts.ServiceError = new SignInException(3, "no");
        Assert.Equal((false, "Apple Login authTask.IsFaulted, errorMsg = no"), Report(Manager_FirebaseAuth.SignLink_AnonyToApple));
        Assert.Equal(signOuts + 2, _accounts.SignOuts);
    }

    [Fact]
    public void GoogleLinksAGuestUnlessTheAccountIsTakenOrThePlayerBacksOut()
    {
        StartWithAccounts();
        SignIn(Manager_FirebaseAuth.SignIn_Anonymous);
        _accounts.ServiceError = new SignInException(SignInException.CredentialAlreadyInUse, "taken");
        Assert.Equal((false, Manager_Table.GetText(9001318)), Report(Manager_FirebaseAuth.SignLink_AnonyToGoogle));
        // The same refusal reads differently here: a link shows the player's text from the tables,
        // a plain sign-in the bare code and message.
        Assert.Equal("Error code = 10, Message = taken", SignIn(Manager_FirebaseAuth.SignIn_Google).Error);

        _accounts.ServiceError = null;
        Assert.Equal((true, ""), Report(Manager_FirebaseAuth.SignLink_AnonyToGoogle));
        // The links are read from the service, whose last accepted credential is now Google's.
        Manager_FirebaseAuth.GetIsSignLinked(out bool isGoogle, out bool isApple);
        Assert.Equal((true, false), (isGoogle, isApple));

        _accounts.ProviderError = new OperationCanceledException();
        Assert.Equal("Canceled", SignIn(Manager_FirebaseAuth.SignIn_Google).Error);
    }

    /// <summary>
    /// The settings must be in place before Init runs, and a failed Init ends the test here rather
    /// than in a later, less clear assertion.
    /// </summary>
    private static void Start(ClientSettings settings)
    {
        ClientSettings.pCurrent = settings;
        Assert.Equal((true, ""), Report(onFinish => Manager_FirebaseAuth.Init("client", onFinish)));
    }

    /// <summary>
    /// SignIn_Apple returns an iterator, which does nothing until it is stepped. One step reaches
    /// the report because the fakes' tasks are already complete; with a task still pending, SignIn
    /// would find no report and fail.
    /// </summary>
    private static void WithApple(Action<bool, string, string, string> report) => Manager_FirebaseAuth.SignIn_Apple(report).MoveNext();

    /// <summary>
    /// Assert.Single fails when the callback was not called before the operation returned, and also
    /// when it was called twice.
    /// </summary>
    private static (bool IsSuccess, string UserId, string Token, string Error) SignIn(Action<Action<bool, string, string, string>> operation)
    {
        List<(bool, string, string, string)> reports = [];
        operation((isSuccess, userId, token, error) => reports.Add((isSuccess, userId, token, error)));
        return Assert.Single(reports);
    }

    private static (bool IsSuccess, string Error) Report(Action<Action<bool, string>> operation)
    {
        List<(bool, string)> reports = [];
        operation((isSuccess, error) => reports.Add((isSuccess, error)));
        return Assert.Single(reports);
    }

    /// <summary>
    /// One object fills all three roles, so a test can set a provider's failure and read the
    /// service's credential in the same place.
    /// </summary>
    private void StartWithAccounts() => Start(new() { pSignInService = _accounts, pGoogleSignIn = _accounts, pAppleSignIn = _accounts });

    /// <summary>A sign-in service and both providers, all answering at once.</summary>
    private sealed class Accounts : ISignInService, IGoogleSignIn, IAppleSignIn
    {
        public bool IsKnownToApple { get; set; } = true;
        public bool IsQuickAnswerDamaged { get; set; }
        public string? Obstacle { get; set; }
        /// <summary>
        /// Given back as a faulted task by Answer, so it reaches the caller on await.
        /// </summary>
        public Exception? ProviderError { get; set; }
        /// <summary>
        /// Thrown straight out of LinkAsync before a task exists, unlike ProviderError. SignInAsync
        /// passes through LinkAsync and fails in the same way.
        /// </summary>
        public Exception? ServiceError { get; set; }
        public SignInCredential? Credential { get; private set; }
        public string? pUserId { get; private set; }
        public int SignOuts { get; private set; }

        public bool IsLinked(ESignInProvider provider) => Credential?.pProvider == provider;

        public Task<string?> CheckDependenciesAsync() => Task.FromResult(Obstacle);

        public Task SignInAnonymouslyAsync() => Task.FromResult(pUserId = "guest");

        /// <summary>
        /// The user id is set before the credential is judged, so it stays "user" even when
        /// ServiceError makes the call fail.
        /// </summary>
        public Task SignInAsync(SignInCredential credential)
        {
            pUserId = "user";
            return LinkAsync(credential);
        }

        /// <summary>
        /// The throw comes before the assignment, so a refused credential leaves the previous one
        /// in place.
        /// </summary>
        public Task LinkAsync(SignInCredential credential) =>
            Task.FromResult(Credential = ServiceError == null ? credential : throw ServiceError);

        public Task<string> GetTokenAsync(bool isForceRefresh) => Task.FromResult("token");

        public Task DeleteUserAsync() => Task.CompletedTask;

        public Task<string> SignInAsync(string webClientId) => Answer("id for " + webClientId);

        /// <summary>
        /// An unknown account throws before ProviderError is looked at. To test a provider's
        /// failure on the quick way, IsKnownToApple must be true.
        /// </summary>
        public Task<(byte[] IdentityToken, byte[] AuthorizationCode)> QuickLoginAsync(string hashedNonce) =>
            IsKnownToApple
            ? Answer((Encoding.UTF8.GetBytes(hashedNonce), IsQuickAnswerDamaged ? null! : "quick"u8.ToArray()))
            : throw new SignInException((int)EAppleSignInError.NotHandled, "");

        public Task<(byte[] IdentityToken, byte[] AuthorizationCode)> LoginAsync(string hashedNonce) =>
            Answer((Encoding.UTF8.GetBytes(hashedNonce), "asked"u8.ToArray()));

        public void SignOut() => SignOuts++;

        public void Tick()
        {
        }

        /// <summary>
        /// Even an OperationCanceledException makes a faulted task here, not a cancelled one;
        /// awaiting it throws that same exception.
        /// </summary>
        private Task<T> Answer<T>(T value) => ProviderError == null ? Task.FromResult(value) : Task.FromException<T>(ProviderError);
    }
}
