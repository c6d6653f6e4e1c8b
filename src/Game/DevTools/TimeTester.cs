/*
 * Sends one time request through an API object and turns every outcome it handles into a log line.
 * StartTimeTest packs the request and hands over Answered as the callback; Answered unpacks the
 * reply, and both end in Write, which logs the line and then raises Logged. The API object belongs
 * to the component and is closed when the component is destroyed.
 */
using System.Net.Sockets;
using Bridgehead.Game.Services.Match;
using Bridgehead.Simulation.IO;
using vornik;

namespace Bridgehead.Game.DevTools;

/// <summary>Asks the match server's time port for its time, and logs the answer or why there is none.</summary>
public sealed class TimeTester : Component
{
    private readonly API _api = new();

    /// <summary>Hears every line that the test logs, on whichever thread the answer came.</summary>
    public event Action<string>? Logged;

    public static byte[] PackT<T>(T message)
        where T : IPacket => message.ToBytes();

    /// <summary>
    /// Returns nothing: the caller reads the values from the message it passed in, so T should be a
    /// class, because a struct would be filled as a copy.
    /// </summary>
    public static void UnpackT<T>(T message, byte[] bytes)
        where T : IPacket
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        message.Unpack(reader);
    }

    public void StartTimeTest()
    {
        var time = new vornik.Time();
        try
        {
            _api.Call(MatchInfo._gameIp, MatchInfo._timePort, time.Cmd, PackT(time), Answered);
        }
        catch (Exception refusal) when (refusal is SocketException or ArgumentException)
        {
            Write(LogLevel.Error, $"api failed:{refusal.Message}");
        }
    }

    protected override void OnDestroyed() => _api.Close();

    private void Answered(int error, string errorMessage, uint responseCmd, byte[]? response)
    {
        if (error != 0)
        {
            Write(LogLevel.Error, $"api failed:{(SocketError)error}/{errorMessage}");
            return;
        }

        var result = new TimeResult();
        try
        {
            UnpackT(result, response ?? []);
            // TimeTesterScene knows a good line by its leading >>>>> and reads the seconds after
            // the last colon, so both parts of this format must stay.
            Write(LogLevel.Info, $">>>>> api success time:{result.time}");
        }
        catch (EndOfStreamException)
        {
            Write(LogLevel.Error, $"api failed:an answer of {response?.Length ?? 0} bytes holds no time");
        }
    }

    private void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
        {
            Log.Info(line);
        }
        else
        {
            Log.Error(line);
        }

        Logged?.Invoke(line);
    }
}
