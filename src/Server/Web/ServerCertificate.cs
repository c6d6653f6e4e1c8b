using System.Net;
using System.Net.NetworkInformation;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Bridgehead.Server.Web;

/// <summary>The certificate that the web backend presents: the one that the options name, or else its own.</summary>
internal static class ServerCertificate
{
    private const string PublicName = "server.crt";
    private const string PrivateName = "server.key";
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const int ValidYears = 20;

    public static string PublicFile(string dataFolder) => Path.Combine(dataFolder, PublicName);

    public static SslStreamCertificateContext Load(ServerOptions options)
    {
        if (options.CertificateFile is not { } file)
        {
            return SslStreamCertificateContext.Create(ForTls(LoadOwn(options)), additionalCertificates: null, offline: true);
        }

        try
        {
            var chain = new X509Certificate2Collection();
            chain.ImportFromPemFile(file);
            return SslStreamCertificateContext.Create(ForTls(X509Certificate2.CreateFromPemFile(file, options.KeyFile)), chain, offline: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            throw new ServerStartException($"The certificate {file} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>The private file holds the certificate beside its key, so the two cannot drift apart.</summary>
    private static X509Certificate2 LoadOwn(ServerOptions options)
    {
        string privateFile = Path.Combine(options.DataFolder, PrivateName);
        string publicFile = PublicFile(options.DataFolder);
        if (!IsUsable(privateFile, options))
        {
            Replace(privateFile, Issue(options), UnixFileMode.UserRead | UnixFileMode.UserWrite);
            options.Log($"Made a new certificate: {publicFile}");
        }

        var certificate = X509Certificate2.CreateFromPemFile(privateFile);
        string pem = certificate.ExportCertificatePem() + "\n";
        if (!File.Exists(publicFile) || File.ReadAllText(publicFile) != pem)
        {
            Replace(publicFile, pem, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        return certificate;
    }

    private static bool IsUsable(string privateFile, ServerOptions options)
    {
        try
        {
            using var certificate = X509Certificate2.CreateFromPemFile(privateFile);
            var now = DateTimeOffset.UtcNow;
            return certificate.NotBefore <= now && now < certificate.NotAfter && (IsWildcard(options.Listen) || certificate.MatchesHostname(options.Listen.ToString()));
        }
        catch (Exception error) when (error is FileNotFoundException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    private static string Issue(ServerOptions options)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Bridgehead server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(NamesOfThisMachine(options.Listen));
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity(critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));

        // Backdated, for a player whose clock is behind.
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(ValidYears));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }

    private static X509Extension NamesOfThisMachine(IPAddress listen)
    {
        var names = new SubjectAlternativeNameBuilder();
        foreach (string host in new[] { "localhost", Dns.GetHostName() }.Distinct().Where(host => Uri.CheckHostName(host) == UriHostNameType.Dns))
        {
            names.AddDnsName(host);
        }

        var addresses = NetworkInterface.GetAllNetworkInterfaces().SelectMany(card => card.GetIPProperties().UnicastAddresses).Select(entry => entry.Address);
        foreach (var address in addresses.Union([IPAddress.Loopback, IPAddress.IPv6Loopback, listen]).Where(address => !IsWildcard(address)))
        {
            names.AddIpAddress(address);
        }

        return names.Build();
    }

    private static bool IsWildcard(IPAddress address) => address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);

    /// <summary>The TLS stack of Windows cannot use a key that was read from PEM.</summary>
    private static X509Certificate2 ForTls(X509Certificate2 certificate) =>
        OperatingSystem.IsWindows() ? X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null) : certificate;

    private static void Replace(string file, string text, UnixFileMode mode)
    {
        string draft = file + ".new";
        File.Delete(draft);
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            creation.UnixCreateMode = mode;
        }

        using (var stream = new FileStream(draft, creation))
        {
            stream.Write(Encoding.ASCII.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }
}
