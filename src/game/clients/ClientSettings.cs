using System.Security.Cryptography.X509Certificates;
using ZelkServer.Shared.Rpc;

namespace Zelk;

/// <summary>
/// Where the game finds its server and how the player signs in. The host sets <see cref="pCurrent"/> before the boot goes online.
/// </summary>
public sealed class ClientSettings
{
    public const int DefaultPort = 17000;

    public static ClientSettings pCurrent
    {
        get;
        set
        {
            field = value;
            RpcChannelProvider.ChangeDefault(provider => provider with { PinnedCertificate = value.pPinnedCertificate });
        }
    } = new();

    /// <summary>The channel server, which names all the others.</summary>
    public string pChannelHost { get; init; } = "localhost";

    public int pChannelPort { get; init; } = DefaultPort;

    /// <summary>The one certificate to trust; without it, the system's authorities decide.</summary>
    public X509Certificate2? pPinnedCertificate { get; init; }

    /// <summary>The file that <see cref="pPinnedCertificate"/> was read from, named to the player when the server presents another.</summary>
    public string? pPinnedCertificateFile { get; init; }

    /// <summary>The pages behind the lobby's two links. Empty until there are such pages.</summary>
    public string pCommunityUrl { get; init; } = "";

    /// <inheritdoc cref="pCommunityUrl"/>
    public string pContactUrl { get; init; } = "";

    public ISignInService pSignInService { get; init; } = new GuestSignInService();

    /// <summary>Null where the platform has no such accounts, as is <see cref="pAppleSignIn"/>.</summary>
    public IGoogleSignIn? pGoogleSignIn { get; init; }

    public IAppleSignIn? pAppleSignIn { get; init; }
}
