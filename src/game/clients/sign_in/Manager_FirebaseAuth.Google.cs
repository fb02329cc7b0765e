/*
 * Signs in with Google or links a guest to it: AskGoogle turns the chooser's ID token into a
 * credential for the sign-in service, and any Failure ends in the callback.
 */
namespace Zelk;

public static partial class Manager_FirebaseAuth
{
    private const int GoogleUnavailableText = 9100900;

    private static IGoogleSignIn? Google => ClientSettings.pCurrent.pGoogleSignIn;

    public static void SignIn_Google(Action<bool, string, string, string> onSignComplete) => _ = ReportSignIn(onSignComplete, async () =>
    {
        // Tested before the chooser opens, so a call ahead of Init fails without asking the
        // player.
        return _auth == null ? throw new Failure(NotInitedText) : await SignInWith(await AskGoogle("Canceled"));
    });

    public static void SignLink_AnonyToGoogle(Action<bool, string> onSignComplete) => Report(onSignComplete, async () =>
    {
        RequireUser();
        // Ends any earlier Google session, so the player chooses which account to link.
        Google?.SignOut();
        await Link(await AskGoogle("Google Login task.IsCanceled"));
    });

    private static async Task<SignInCredential> AskGoogle(string canceledText)
    {
        IGoogleSignIn google = Google ?? throw new Failure(Manager_Table.GetText_System(GoogleUnavailableText));
        string idToken = await Step(() => google.SignInAsync(_configuration ?? ""), canceledText, error => error is SignInException refusal
            ? $"Got Error: {refusal.pCode}, {refusal.Message}"
            : $"Got Unexpected Exception?!?{error.Message}");
        return new SignInCredential(ESignInProvider.Google, idToken);
    }
}
