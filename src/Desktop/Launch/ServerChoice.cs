using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.State;

namespace Bridgehead.Desktop.Launch;

/// <summary>Points the game at the server that the command line or the settings name, or else at its own.</summary>
internal static class ServerChoice
{
    /// <summary>Returns the built-in server, if one was started.</summary>
    public static BuiltInServer? Connect(CommandLine command, GameSettings settings, string dataFolder)
    {
        var (host, trust) = command.Server is null ? (settings.Server, command.Trust ?? settings.Trust) : (command.Server, command.Trust ?? "");
        if (host.Length == 0)
        {
            if (command.Trust is not null)
            {
                throw new LaunchException("--trust needs --server.", LaunchException.WrongArgument);
            }

            var builtIn = new BuiltInServer(dataFolder, TimeProvider.System);
            SandboxNet.Connect(builtIn.Address);
            return builtIn;
        }

        if (Uri.CheckHostName(host) == UriHostNameType.Unknown)
        {
            throw new LaunchException($"'{host}' is no host name or address; ports belong in {GameSettings.FileName}.", LaunchException.WrongArgument);
        }

        var root = trust.Length > 0 ? ReadCertificate(trust) : null;
        SandboxNet.Connect(Task.FromResult(new ServerAddress(host, settings.WebPort, settings.GamePort, settings.TimePort, root, settings.CertificatePin)));
        return null;
    }

    private static X509Certificate2 ReadCertificate(string file)
    {
        try
        {
            return X509CertificateLoader.LoadCertificate(File.ReadAllBytes(file));
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new LaunchException($"{file} cannot be read as a certificate: {refusal.Message}", LaunchException.WrongArgument);
        }
    }
}
