using Bridgehead.Protocol.Web;
using Bridgehead.Server.Net;
using Bridgehead.Simulation.IO;
using game;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>One player of the relay, from asking for a match until leaving it. Once paired, its match's lock guards it.</summary>
internal sealed class Seat(FrameConnection connection, MatchMakingReq request)
{
    /// <summary>Two such requests fill an answer of exactly 2,040 bytes, header included.</summary>
    private const int MaxUnitsPerSync = 42;

    public int Version => request.version;

    public User User => request.user;

    public LiveMatch? Match { get; set; }

    public SIDE Side { get; set; }

    public bool HasStarted { get; set; }

    public bool HasLeft { get; private set; }

    /// <summary>Requests that wait for the opponent's of the same sync index.</summary>
    public Queue<GameReq> Unanswered { get; } = [];

    /// <summary>Whether the player's record and deck are ones that the opponent's game can use.</summary>
    public bool IsValid =>
        User.userid.Length > 0 && InputRules.IsPlainText(User.userid, InputRules.MaxUserIdLength)
        && InputRules.IsPlainText(User.name, WebProtocol.MaxNameLength)
        && (NATION)User.nation is NATION.USA or NATION.GER or NATION.SOV
        && User is { win: >= 0, loss: >= 0, draw: >= 0, deck.Count: > 0 and <= MatchRules.DeckSize }
        && User.level.Count == User.deck.Count && User.deck.Zip(User.level, InputRules.IsUnitAtLevel).All(valid => valid)
        && User.skill.Intersect(MatchRules.SkillsOf((NATION)User.nation)).Count() == User.skill.Count;

    /// <summary>The player as the opponent may see them: the user id is a credential, so a stand-in takes its place.</summary>
    public User Masked() => new()
    {
        userid = Guid.NewGuid().ToString(),
        name = User.name,
        nation = User.nation,
        win = User.win,
        loss = User.loss,
        draw = User.draw,
        deck = User.deck,
        level = User.level,
        skill = User.skill,
    };

    /// <summary>Whether every unit is this player's to ask for, on the field, and asked for since the previous sync point.</summary>
    public bool MayAskFor(GameReq sync)
    {
        int step = sync.syncframe * MatchRules.StepsPerSync;
        return sync.newbie.Count <= MaxUnitsPerSync && sync.newbie.TrueForAll(unit =>
            unit.side == (int)Side
            && (User.deck.Contains(unit.uid) || User.skill.Contains(unit.uid))
            && MatchRules.IsOnField(unit.pos.x, unit.pos.z)
            && unit.frame >= Math.Max(0, step - MatchRules.StepsPerSync) && unit.frame <= step);
    }

    public void Send(COMMAND command, IPackable message)
    {
        if (!HasLeft)
        {
            connection.Send((int)command, message);
        }
    }

    public void Leave()
    {
        HasLeft = true;
        connection.Close();
    }
}
