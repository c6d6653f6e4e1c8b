using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.State;

namespace Bridgehead.Desktop.Launch;

/// <summary>Points the game at the server that the command line or the settings name, or else at its own.</summary>
internal static class ServerChoice
{
    /// <summary>
    /// Refuses a command line that names no usable server, before the game makes anything on disk. The settings are read
    /// only where the command line leaves the server to them.
    /// </summary>
    public static void Check(CommandLine command, Func<GameSettings> settings)
    {
        if (command.Server is { } host)
        {
            CheckHost(host);
        }
        else if (command.Trust is not null && settings().Server.Length == 0)
        {
            throw new LaunchException("--trust needs --server.", LaunchException.WrongArgument);
        }

        if (command.Trust is { } trust)
        {
            ReadCertificate(trust).Dispose();
        }
    }

    /// <summary>Returns the built-in server, if one was started.</summary>
    public static BuiltInServer? Connect(CommandLine command, GameSettings settings, string dataFolder)
    {
        Check(command, () => settings);
        var (host, trust) = command.Server is null ? (settings.Server, command.Trust ?? settings.Trust) : (command.Server, command.Trust ?? "");
        if (host.Length == 0)
        {
            var builtIn = new BuiltInServer(dataFolder, TimeProvider.System);
            SandboxNet.Connect(builtIn.Address);
            return builtIn;
        }

        CheckHost(host);
        var root = trust.Length > 0 ? ReadCertificate(trust) : null;
        SandboxNet.Connect(Task.FromResult(new ServerAddress(host, settings.WebPort, settings.GamePort, settings.TimePort, root, settings.CertificatePin)));
        return null;
    }

    private static void CheckHost(string host)
    {
        if (Uri.CheckHostName(host) == UriHostNameType.Unknown)
        {
            throw new LaunchException($"'{host}' is no host name or address; ports belong in {GameSettings.FileName}.", LaunchException.WrongArgument);
        }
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
