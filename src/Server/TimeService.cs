/*
 * Answers the frames of one connection in turn until ReceiveAsync yields null. A refusal is an
 * answer like any other, so a bad request does not end the loop.
 */
using Bridgehead.Protocol.Frames;
using Bridgehead.Server.Net;
using Bridgehead.Simulation.IO;
using vornik;

namespace Bridgehead.Server;

/// <summary>The time port: tells the time and echoes numbers.</summary>
internal sealed class TimeService(TimeProvider clock)
{
    private static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(10);

    public async Task ServeAsync(FrameConnection connection)
    {
        while (await connection.ReceiveAsync(IdleLimit) is { } request)
        {
            var answer = Answer(request);
            connection.Send((int)answer.Cmd, answer);
        }
    }

    /// <summary>
    /// Command and payload length are matched together, so Echo is decoded only from exactly four
    /// bytes. Order matters: an Echo of three bytes falls to the third arm as BadRequest, and only
    /// unknown commands reach the last.
    /// </summary>
    private IPacket Answer(Frame request) => ((uint)request.Command, request.Payload.Length) switch
    {
        (Time.Id, 0) => new TimeResult { time = (int)clock.GetUtcNow().ToUnixTimeSeconds() },
        (Echo.Id, sizeof(int)) => WireFormat.FromBytes<Echo>(request.Payload),
        (Time.Id or Echo.Id, _) => Refuse(request, ErrorCode.BadRequest),
        _ => Refuse(request, ErrorCode.CommandNotExist),
    };

    private static Error Refuse(Frame request, ErrorCode code) => new() { err = (int)code, originalCmd = (uint)request.Command };
}
