using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Bridgehead.Game.Services.Web;

/// <summary>
/// Decides whether the backend's certificate is accepted. Despite the name it never accepts all: the standard validation
/// must pass, with at most one added root, and then the key must be the pinned one, if one is pinned.
/// </summary>
/// <param name="addedRoot">A certificate to trust besides the system's.</param>
/// <param name="PUB_KEY">The server's SubjectPublicKeyInfo in hexadecimal; empty pins nothing.</param>
internal sealed class AcceptAllCertificatesSignedWithASpecificPublicKey(X509Certificate2? addedRoot, string PUB_KEY)
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public bool ValidateCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate is X509Certificate2 presented
        && (errors == SslPolicyErrors.None || (errors == SslPolicyErrors.RemoteCertificateChainErrors && LeadsToAddedRoot(presented, chain)))
        && (PUB_KEY.Length == 0 || PUB_KEY.Equals(Convert.ToHexString(presented.PublicKey.ExportSubjectPublicKeyInfo()), StringComparison.OrdinalIgnoreCase));

    private bool LeadsToAddedRoot(X509Certificate2 certificate, X509Chain? sent)
    {
        if (addedRoot is null)
        {
            return false;
        }

        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(addedRoot);
        chain.ChainPolicy.ExtraStore.AddRange(sent?.ChainPolicy.ExtraStore ?? []);
        chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        return chain.Build(certificate);
    }
}
