using System.Text;

namespace Zelk;

public static partial class Manager_FirebaseAuth
{
    private const int AppleUnavailableText = 9100901;

    /// <summary>A routine. Whoever waits for an Apple sign-in or link calls <see cref="Tick"/> every frame meanwhile.</summary>
    public static IEnumerator<float> SignIn_Apple(Action<bool, string, string, string> onSignComplete)
    {
        Task signIn = ReportSignIn(onSignComplete, async () =>
        {
            Google?.SignOut();
            return await SignInWith(await AskApple(isQuickFirst: true, "Apple login was canceled."));
        });
        while (!signIn.IsCompleted)
        {
            yield return Routine.NextFrame;
        }
    }

    public static void SignLink_AnonyToApple(Action<bool, string> onSignComplete) => Report(onSignComplete, async () =>
    {
        if (Auth.pUserId == null)
        {
            throw new Failure(NotSignedInText);
        }

        SignInCredential credential = await AskApple(isQuickFirst: false, "Apple link canceled.");
        await Link(credential, onFaulted: () => Google?.SignOut());
    });

    public static void Tick() => ClientSettings.pCurrent.pAppleSignIn?.Tick();

    private static async Task<SignInCredential> AskApple(bool isQuickFirst, string canceledText)
    {
        IAppleSignIn apple = ClientSettings.pCurrent.pAppleSignIn ?? throw new Failure(Manager_Table.GetText_System(AppleUnavailableText));

        // The provider signs the hash; the sign-in service gets the nonce itself, and so can tell a replayed answer.
        string rawNonce = Guid.NewGuid().ToString();
        string hashedNonce = GenerateSHA256NonceFromRawNonce(rawNonce);
        if (isQuickFirst && await AskQuickly() is { } known)
        {
            return known;
        }

        return await Step(async () => Read(await apple.LoginAsync(hashedNonce)), canceledText, error => error switch
        {
            SignInException { pCode: (int)EAppleSignInError.Canceled } => canceledText,
            SignInException refusal => $"Error!!!, error code = {(EAppleSignInError)refusal.pCode}",
            _ => "Error!!!, Message = " + error.Message,
        });

        // Null when the player must be asked. That the provider does not know the player is normal; an answer that cannot be read is not.
        async Task<SignInCredential?> AskQuickly()
        {
            (byte[], byte[]) answer;
            try
            {
                answer = await apple.QuickLoginAsync(hashedNonce);
            }
            catch (Exception error)
            {
                Log.Info($"The quick sign-in did not work, so the player is asked: {error.Message}");
                return null;
            }

            try
            {
                return Read(answer);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                return null;
            }
        }

        SignInCredential Read((byte[] IdentityToken, byte[] AuthorizationCode) answer) => new(
            ESignInProvider.Apple, Encoding.UTF8.GetString(answer.IdentityToken), rawNonce, Encoding.UTF8.GetString(answer.AuthorizationCode));
    }
}
