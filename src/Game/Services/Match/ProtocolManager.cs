/*
 * Translates between the game's own types and the payload bytes of the match protocol, one Create
 * method per request and one Parse method per answer. It deals in payloads only: the command and
 * the frame around them are added and removed by the connection classes. Parse methods return the
 * answer's result flag and hand the rest out through parameters. No state is kept here; the one
 * shared object is the caller's unit list, which ParseGameRes extends under the caller's lock.
 */
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Game.Services.Match;

/// <summary>Packs the requests of an online match and unpacks its answers. An answer that is cut short reads as a refusal.</summary>
public static class ProtocolManager
{
    public static byte[] CreateMatchMakingReq(
        int version, string userid, string name, int nation, int win, int loss, int draw, List<int> deck, List<int> level, List<int> skill)
    {
        var user = new User { userid = userid, name = name, nation = nation, win = win, loss = loss, draw = draw, deck = deck, level = level, skill = skill };
        return new MatchMakingReq { version = version, user = user }.ToBytes();
    }

    public static bool ParseMatchMakingRes(byte[] payload, out int matchid, out int mapNo, out List<User> users)
    {
        // The out parameters are filled on a refusal too, so they mean something only when true is
        // returned.
        var answer = Parse<MatchMakingRes>(payload);
        (matchid, mapNo, users) = (answer.matchid, answer.mapno, answer.users);
        return answer.result;
    }

    public static byte[] CreateStartReq(int matchid) => new StartReq { matchid = matchid }.ToBytes();

    public static bool ParseStartRes(byte[] payload) => Parse<StartRes>(payload).result;

    public static byte[] CreateGameReq(int matchid, int syncframe, IEnumerable<NewUnit> units, int checksum, sbyte emoticon = MatchRules.NoEmoticon)
    {
        // The simulation's second axis travels as z: a unit at (3, 7) goes out as x 3, z 7, and
        // ParseGameRes turns it back.
        var newbie = units.Select(unit => new Unit { frame = unit.frame, side = (int)unit.side, uid = (int)unit.uid, pos = new Vec { x = unit.pos._x, z = unit.pos._y } });
        // The spread runs the query here, so units must not change during the call.
        return new GameReq { matchid = matchid, syncframe = syncframe, newbie = [.. newbie], checksum = checksum, emoticon = emoticon }.ToBytes();
    }

    /// <summary>On success appends the answer's units to <paramref name="received"/> while holding <paramref name="gate"/>.</summary>
    public static bool ParseGameRes(byte[] payload, List<NewUnit> received, Lock gate, out int syncframe, out bool online, out sbyte emoticon1, out sbyte emoticon2)
    {
        // A refused answer is swapped for an empty one, so nothing it carried gets through and
        // syncframe comes out as -1.
        var answer = Parse<GameRes>(payload) is { result: true } accepted ? accepted : new GameRes { syncframe = -1 };
        (syncframe, online, emoticon1, emoticon2) = (answer.syncframe, answer.online, answer.emoticon1, answer.emoticon2);
        lock (gate)
        {
            // The query runs inside AddRange, under the lock. The enum casts do not check that a
            // number is a defined member.
            received.AddRange(answer.newbie.Select(unit => new NewUnit(unit.frame, (UID)unit.uid, (SIDE)unit.side, new d2.Vector(unit.pos.x, unit.pos.z))));
        }

        return answer.result;
    }

    public static byte[] CreateEndReq(int matchid, SIDE winSide) => new EndReq { matchid = matchid, winside = (int)winSide }.ToBytes();

    public static bool ParseEndRes(byte[] payload, out int winside)
    {
        var answer = Parse<EndRes>(payload);
        winside = answer.winside;
        return answer.result;
    }

    private static T Parse<T>(byte[] payload)
        where T : IPackable, new()
    {
        try
        {
            // Only a payload that ends too early becomes a default answer; other exceptions reach
            // the caller.
            return WireFormat.FromBytes<T>(payload);
        }
        catch (EndOfStreamException)
        {
            return new T();
        }
    }
}
