using System.Security.Cryptography;
using System.Text;

namespace Zelk;

/// <summary>
/// Signs the player in, links a guest to an account, signs out and deletes, through the services of <see cref="ClientSettings"/>.
/// Every operation ends in exactly one report. A sign-in reports (success, user id, token, error), the others (success, error).
/// </summary>
public static partial class Manager_FirebaseAuth
{
    private const string NotInitedText = "firebase auth is not inited";
    private const string NotSignedInText = "Not logined";
    private const int AccountInUseText = 9001318;

    private static ISignInService? _auth;

    /// <summary>
    /// The Google sign-in configuration, that is its web client id. The first <see cref="Init"/> for a sign-in service makes it, and
    /// a later one keeps it, also after a failed check.
    /// </summary>
    private static string? _configuration;

    private static ISignInService? _configuredService;

    private static ISignInService Auth => _auth ?? throw new Failure(NotInitedText);

    public static void Init(string webClientId, Action<bool, string> onFinish) => Report(onFinish, async () =>
    {
        ISignInService service = ClientSettings.pCurrent.pSignInService;
        if (_auth == service)
        {
            return;
        }

        if (_configuredService != service)
        {
            (_configuration, _configuredService) = (webClientId, service);
        }

        string? obstacle = await Step(
            service.CheckDependenciesAsync, null, error => "Dependency check was not completed. Error : " + error.Message);
        _auth = obstacle == null ? service : throw new Failure($"Could not resolve all Firebase dependencies : {obstacle}");
    });

    /// <summary>Whoever is still signed in stays so, with a fresh token; otherwise the player becomes a guest.</summary>
    public static void SignIn_Anonymous(Action<bool, string, string, string> onSignComplete) => _ = ReportSignIn(onSignComplete, async () =>
    {
        if (Auth.pUserId != null)
        {
            return await GetToken(isForceRefresh: true);
        }

        Google?.SignOut();
        await Step(
            Auth.SignInAnonymouslyAsync,
            "SignInAnonymouslyAsync was canceled.",
            error => error is KeyUnreadableException ? error.Message : $"SignInAnonymouslyAsync encountered an error : {error.Message}");
        return await GetToken(isForceRefresh: false);
    });

    /// <summary>Whether the platform has that kind of account; where it has not, signing in with it fails with a notice to that effect.</summary>
    public static bool IsOffered(ELoginType loginType) => loginType switch
    {
        ELoginType.GOOGLE => ClientSettings.pCurrent.pGoogleSignIn is not null,
        ELoginType.APPLE => ClientSettings.pCurrent.pAppleSignIn is not null,
        _ => true,
    };

    /// <summary>
    /// Where a guest's damaged key was put, before a new guest is made in its place; null when nobody would be. A key that cannot be
    /// read at all is left where it is, for the sign-in to report.
    /// </summary>
    public static string? SetAsideDamagedKey()
    {
        try
        {
            return _auth?.pUserId == null ? _auth?.SetAsideDamagedKey() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The guest's key could not be looked at: {exception.Message}");
            return null;
        }
    }

    public static void GetIsSignLinked(out bool outIsGoogle, out bool outIsApple)
    {
        outIsGoogle = _auth?.pUserId != null && _auth.IsLinked(ESignInProvider.Google);
        outIsApple = _auth?.pUserId != null && _auth.IsLinked(ESignInProvider.Apple);
    }

    public static void SignOut()
    {
        if (_auth?.pUserId != null)
        {
            _auth.SignOut();
            Google?.SignOut();
        }
    }

    public static void SignDelete(Action<bool, string>? onResult) => Report(onResult, async () =>
    {
        RequireUser();
        await Step(Auth.DeleteUserAsync, "", error => $"error: {error.Message}");
        Google?.SignOut();
    });

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce)
    {
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(rawNonce)));
    }

    public static string GenerateRandomString(int length)
    {
        return RandomNumberGenerator.GetString("0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._", Math.Max(length, 0));
    }

    private static void RequireUser()
    {
        if (_auth?.pUserId == null)
        {
            throw new Failure(NotSignedInText);
        }
    }

    private static Task<string> GetToken(bool isForceRefresh)
    {
        return Step(
            () => Auth.GetTokenAsync(isForceRefresh), "TokenAsync was canceled.", error => $"TokenAsync encountered an error: {error.Message}");
    }

    private static async Task<string> SignInWith(SignInCredential credential)
    {
        await Step(() => Auth.SignInAsync(credential), null, error => error is SignInException { pCode: not 0 } refusal
            ? $"Error code = {refusal.pCode}, Message = {refusal.Message}"
            : "Error!!!, Message = " + error.Message);
        return await GetToken(isForceRefresh: false);
    }

    /// <param name="onFaulted">Runs when the service refuses the link; a link that the player backs out of is no refusal.</param>
    private static Task<bool> Link(SignInCredential credential, Action? onFaulted = null) => Step(
        () => Auth.LinkAsync(credential),
        $"{credential.pProvider} Login authTask.IsCanceled",
        error =>
        {
            onFaulted?.Invoke();
            return error is SignInException { pCode: SignInException.CredentialAlreadyInUse }
                ? Manager_Table.GetText(AccountInUseText)
                : $"{credential.pProvider} Login authTask.IsFaulted, errorMsg = {error.Message}";
        });

    /// <summary>Awaits one request to a service, and turns whatever goes wrong into the text to report.</summary>
    private static async Task<T> Step<T>(Func<Task<T>> request, string? canceledText, Func<Exception, string> describe)
    {
        try
        {
            return await request();
        }
        catch (Exception error) when (error is not Failure)
        {
            throw new Failure(error is OperationCanceledException && canceledText != null ? canceledText : describe(error));
        }
    }

    private static Task<bool> Step(Func<Task> request, string? canceledText, Func<Exception, string> describe)
    {
        return Step(Await, canceledText, describe);

        async Task<bool> Await()
        {
            await request();
            return true;
        }
    }

    /// <summary>The text of the operation's failure; null when it succeeded.</summary>
    private static async Task<string?> Attempt(Func<Task> operation)
    {
        try
        {
            await operation();
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    private static async void Report(Action<bool, string>? onResult, Func<Task> operation)
    {
        string? error = await Attempt(operation);
        Log.Guard(() => onResult?.Invoke(error == null, error ?? ""));
    }

    private static async Task ReportSignIn(Action<bool, string, string, string> onSignComplete, Func<Task<string>> signIn)
    {
        (string userId, string token) = ("", "");
        string? error = await Attempt(async () => (token, userId) = (await signIn(), Auth.pUserId ?? ""));
        Log.Guard(() => onSignComplete(error == null, userId, token, error ?? ""));
    }

    /// <summary>Ends an operation; its message is what the player reads.</summary>
    private sealed class Failure(string message) : Exception(message);
}
