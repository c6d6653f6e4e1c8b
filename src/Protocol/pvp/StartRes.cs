/*
 * Carries one boolean, a single byte that Pack writes and Unpack reads back.
 */
using Bridgehead.Simulation.IO;

namespace pvp;

/// <summary>Starts the match.</summary>
public sealed class StartRes : IPackable
{
    public bool result;

    public void Pack(BinaryWriter writer) => writer.Write(result);

    public void Unpack(BinaryReader reader) => result = reader.ReadBoolean();
}
