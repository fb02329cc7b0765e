using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Hosting;

/// <summary>The server's self-signed certificate, made at first start. Clients pin its public half.</summary>
public static class ServerCertificate
{
    public const string PublicFileName = "server.crt";

    public const string PrivateFileName = "server.pfx";
    private const int ValidYears = 20;

    /// <param name="mayReplace">
    /// Whether a new pair may take the place of a public half whose private half is gone: only where nobody else trusts it, as with
    /// the game's own server.
    /// </param>
    /// <returns>The certificate, and whether it was made just now.</returns>
    internal static (X509Certificate2 Certificate, bool IsNew) LoadOrCreate(string folder, bool mayReplace)
    {
        var privatePath = Path.Combine(folder, PrivateFileName);
        var publicPath = Path.Combine(folder, PublicFileName);
        var isNew = !File.Exists(privatePath);
        if (isNew && File.Exists(publicPath) && !mayReplace)
        {
            // Players pin the public half: a new pair made without a word would turn every one of them away.
            throw new ServerStartException(
                $"The certificate's private half {privatePath} is missing, though {publicPath}, which players trust, is there. Put "
                + $"{PrivateFileName} back from where it was kept; or, to make a new pair, delete {publicPath} as well, and hand the new "
                + $"{PublicFileName} to every player, who must trust it anew with --trust.");
        }

        if (isNew)
        {
            AtomicFile.Write(privatePath, Create(), isSecret: true);
        }

        X509Certificate2 certificate;
        try
        {
            // Windows can only serve TLS with a key that was loaded from PKCS#12.
            certificate = X509CertificateLoader.LoadPkcs12FromFile(privatePath, password: null);
        }
        catch (CryptographicException e)
        {
            // Deleting it alone would stop the next start all the same, at the public half that players trust.
            throw new ServerStartException(
                mayReplace
                    ? $"The certificate {privatePath} is damaged. Delete it to have a new one made."
                    : $"The certificate {privatePath} is damaged. Put a sound copy of {PrivateFileName} in its place; or, to make a new "
                        + $"pair, delete it and {publicPath} both, and hand the new {PublicFileName} to every player, who must trust it anew "
                        + "with --trust.",
                e);
        }

        AtomicFile.Write(publicPath, Encoding.ASCII.GetBytes(certificate.ExportCertificatePem() + "\n"));
        return (certificate, isNew);
    }

    private static byte[] Create()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());

        // TLS judges by the real date, whatever clock the game runs on.
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(ValidYears));
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
