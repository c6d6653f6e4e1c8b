namespace Bridgehead.Server.Net;

/// <summary>
/// The connections that one port holds, by where they come from. Past either bound a new connection is refused, so
/// that no peer, and no crowd of them, can use up the process's handles or memory; those held go on as before.
/// </summary>
internal sealed class ConnectionCounts(ConnectionLimits limits)
{
    private readonly Dictionary<string, int> _byAddress = [];
    private int _inAll;

    /// <summary>False, and nothing counted, when the connection is one too many.</summary>
    public bool TryOpen(string address)
    {
        lock (_byAddress)
        {
            int held = _byAddress.GetValueOrDefault(address);
            if (held >= limits.PerAddress || _inAll >= limits.InAll)
            {
                return false;
            }

            _byAddress[address] = held + 1;
            _inAll++;
            return true;
        }
    }

    public void Close(string address)
    {
        lock (_byAddress)
        {
            int held = _byAddress.GetValueOrDefault(address) - 1;
            if (held > 0)
            {
                _byAddress[address] = held;
            }
            else
            {
                _byAddress.Remove(address);
            }

            _inAll--;
        }
    }
}
