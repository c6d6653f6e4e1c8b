namespace Bridgehead.Server.Web;

/// <summary>
/// Counts what each key (a player, an address) did in the current window of time and refuses beyond a number. Kept in
/// memory: a restart forgets it, which only ever lets an honest player through.
/// </summary>
internal sealed class PaceLimit(int most, long windowSeconds)
{
    /// <summary>Past this many keys, those whose window has ended are dropped, so the table stays small.</summary>
    private const int KeysBeforeSweep = 10_000;

    private readonly Dictionary<string, (long Start, int Count)> _windows = [];

    /// <summary>
    /// The size at which the next sweep runs: twice what the last one kept, so that a table of many live keys is not
    /// scanned again on every call, and each key costs at most a few visits of a sweep.
    /// </summary>
    private int _nextSweep = KeysBeforeSweep;

    /// <summary>False, and nothing counted, when the key has used up its window.</summary>
    public bool TryTake(string key, long now)
    {
        lock (_windows)
        {
            if (_windows.Count >= _nextSweep)
            {
                foreach (var ended in _windows.Where(entry => now - entry.Value.Start >= windowSeconds).Select(entry => entry.Key).ToList())
                {
                    _windows.Remove(ended);
                }

                _nextSweep = Math.Max(KeysBeforeSweep, 2 * _windows.Count);
            }

            var window = _windows.GetValueOrDefault(key);
            if (now - window.Start >= windowSeconds || now < window.Start)
            {
                window = (now, 0);
            }

            if (window.Count >= most)
            {
                return false;
            }

            _windows[key] = (window.Start, window.Count + 1);
            return true;
        }
    }
}
