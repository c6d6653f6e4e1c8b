/*
 * Pins the bytes that messages and frames put on the wire, then checks that FrameBuffer rebuilds
 * frames from a stream cut at arbitrary places and refuses lengths it cannot hold. A last check
 * covers the checksums that carry a win flag.
 */
using Bridgehead.Protocol.Frames;
using Bridgehead.Protocol.Web;
using Bridgehead.Simulation.IO;
using CsCheck;
using pvp;

namespace Bridgehead.Server.Tests.Protocol;

public sealed class WireTests
{
    [Fact]
    public void MessagesKeepTheirLayout()
    {
        // Integers are little-endian and negatives two's complement, so x = -2 appears as
        // FEFFFFFF. A string is led by its length in bytes, not characters: é is 02000000 C3A9.
        var unit = new Unit { frame = 7, side = 1, uid = 19, pos = new Vec { x = -2, z = 3 } };
        (IPackable Message, string Hex)[] cases =
        [
            (new GameReq { matchid = 9, syncframe = 2, checksum = 1, newbie = [unit] }, "09000000 02000000 01000000 FFFFFFFF 07000000 01000000 13000000 FEFFFFFF 03000000 01000000 FF"),
            (new GameRes { result = true, syncframe = 2, checksum = 1 }, "01 02000000 00000000 01000000 01 FF FF"),
            (new EndRes { result = true, winside = 2 }, "01 02000000"),
            (
                new MatchMakingReq { version = 5, user = new User { userid = "a", name = "é", nation = 3, win = 4, loss = 5, draw = 6, deck = [1], skill = [66] } },
                "05000000 01000000 61 02000000 C3A9 03000000 04000000 05000000 06000000 01000000 01000000 00000000 01000000 42000000"),
        ];

        Assert.All(cases, entry => Assert.Equal(entry.Hex.Replace(" ", ""), Convert.ToHexString(entry.Message.ToBytes())));
        // The header holds the payload length, 4 without the header itself, then the command, 0x65
        // = 101; matchid 7 follows as the payload.
        Assert.Equal("040000006500000007000000", Convert.ToHexString(new Frame((int)COMMAND.START, new StartReq { matchid = 7 }.ToBytes()).ToBytes()));
    }

    [Fact]
    public void FramesComeOutWholeHoweverTheStreamIsCut() =>
        Gen.Select(Gen.Byte.Array[0, 2040].List[1, 5], Gen.Int[1, 3000]).Sample((payloads, pieceSize) =>
        {
            var stream = new MemoryStream([.. payloads.SelectMany(payload => new Frame(103, payload).ToBytes())]);
            var buffer = new FrameBuffer(MatchRules.BufferSize);
            var frames = new List<Frame>();
            // Cut has to free space as it takes frames out: with no room left the read returns 0
            // and the loop ends before the stream does.
            while (stream.Read(buffer.Free.Span[..Math.Min(pieceSize, buffer.Free.Length)]) is > 0 and int count)
            {
                frames.AddRange(buffer.Cut(count));
            }

            Assert.Equal(payloads, frames.Select(frame => frame.Payload));
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(2041)]
    public void AFrameThatCannotFitIsRefused(int length)
    {
        var buffer = new FrameBuffer(MatchRules.BufferSize);
        // Only the length is written, so the refusal must come from the header alone, before a
        // payload arrives.
        BitConverter.GetBytes(length).CopyTo(buffer.Free);
        Assert.Throws<InvalidDataException>(() => buffer.Cut(Frame.HeaderSize));
    }

    [Fact]
    public void EveryChecksumTellsItsFlagAndNothingElseIsOne()
    {
        // Factors stay below 10007, so no product is a multiple of both primes, and the largest,
        // 9999 * 10009 = 100,079,991, fits an int.
        foreach (int draw in Enumerable.Range(1, 9999))
        {
            Assert.Equal((true, false), (ResultChecksum.Decode(draw * 10007, 10007), ResultChecksum.Decode(10009, draw * 10009)));
        }

        // 0 and 10007 * 10009 are multiples of both primes, 1 of neither, and -10007 is negative.
        Assert.All([0, 1, -10007, 10007 * 10009], hash => Assert.Null(ResultChecksum.Decode(hash, hash)));
    }
}
