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

    private const string PrivateFileName = "server.pfx";
    private const int ValidYears = 20;

    internal static X509Certificate2 LoadOrCreate(string folder)
    {
        var privatePath = Path.Combine(folder, PrivateFileName);
        if (!File.Exists(privatePath))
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
            throw new ServerStartException($"The certificate {privatePath} is damaged. Delete it to have a new one made.", e);
        }

        AtomicFile.Write(Path.Combine(folder, PublicFileName), Encoding.ASCII.GetBytes(certificate.ExportCertificatePem() + "\n"));
        return certificate;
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
