/*
 * Sends a single boolean, one byte, so that the answer to a ping has a body.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>The answer of <see cref="COMMAND.PING"/>.</summary>
public sealed class PingRes : IPackable
{
    public bool dummy;

    public void Pack(BinaryWriter writer) => writer.Write(dummy);

    public void Unpack(BinaryReader reader) => dummy = reader.ReadBoolean();
}
