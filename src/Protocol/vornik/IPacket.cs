using Bridgehead.Simulation.IO;

namespace vornik;

/// <summary>A message of the time port.</summary>
public interface IPacket : IPackable
{
    /// <summary>The CRC-32 of <see cref="CmdString"/>.</summary>
    uint Cmd { get; }

    string CmdString { get; }
}
