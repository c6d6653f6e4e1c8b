using System.Security.Cryptography.X509Certificates;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Game.Services.Web;

/// <summary>Where the game's server is.</summary>
/// <param name="Host">Its name or address.</param>
/// <param name="WebPort">The web backend's port.</param>
/// <param name="GamePort">The match relay's port.</param>
/// <param name="TimePort">The time service's port.</param>
/// <param name="AddedRoot">A certificate that counts as a trusted root for this server alone.</param>
/// <param name="PinnedKey">The only public key to accept, as its SubjectPublicKeyInfo in hexadecimal; empty for any.</param>
public sealed record ServerAddress(string Host, int WebPort, int GamePort, int TimePort, X509Certificate2? AddedRoot = null, string PinnedKey = "")
{
    public string BaseUrl => new UriBuilder(Uri.UriSchemeHttps, Host, WebPort, WebProtocol.PathPrefix).Uri.AbsoluteUri;
}
