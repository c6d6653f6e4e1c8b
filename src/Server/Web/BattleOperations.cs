using System.Security.Cryptography;
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Rewards;
using Bridgehead.Protocol.Tables;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Storage;
using game;

namespace Bridgehead.Server.Web;

/// <summary>
/// Starts and results. A start opens one battle under a new stage hash; a result must quote that hash and name that
/// battle, and closes it, so it pays once.
/// </summary>
internal sealed class BattleOperations(PlayerStore players, ArenaStore arenas, ReplayStore replays, CombatStore combats, Catalog catalog, Paces paces)
{
    private const string Combat = "combat";

    /// <summary>Announces a match to the relay, with the deck in the order of its units.</summary>
    public void StartCombat(Player player, Request request)
    {
        // The relay hands these levels to the opponent; they are within what the game can hold, or refused here.
        string deck = request.Text("deck");
        var levels = UnitLevels.Parse(deck);
        var units = UnitLevels.Units(deck);
        Open(player, Combat);
        combats.Enter(player, units, [.. units.Select(unit => levels[unit])]);
    }

    /// <summary>
    /// Pays for the match that the relay saw under this start, by the outcome the relay saw; the relay has already
    /// counted it in the record. The game's own verdict is no more than a well-formed part of the request.
    /// </summary>
    public void EndCombat(Player player, Request request)
    {
        CheckCombatEnd(player, request);
        var outcome = combats.OutcomeOf(player);
        Close(player, request, Combat);
        Refusal.Unless(outcome != CombatOutcome.Undecided, ResultCode.Conflict);
        bool won = outcome == CombatOutcome.Won;
        player.Earn(GemTable.GetPvPBattle(won), MedalTable.GetPvPBattle(won));
    }

    /// <summary>Whether the report claims a win; refused unless it is well formed and names the player's open combat.</summary>
    public bool CheckCombatEnd(Player player, Request request)
    {
        request.BytesVersion("ver");
        bool won = request.Flag();
        Refusal.Unless(IsOpen(player, request, Combat), ResultCode.Conflict);
        return won;
    }

    public void Start(Player player, Request request)
    {
        int arenaId = request.Number("id");
        if (request.Text("stageid") == WebProtocol.SandboxStage)
        {
            Refusal.Unless(arenas.Find(arenaId) is not null, ResultCode.NotFound);
            Refusal.Unless(!arenas.IsOwner(player, arenaId), ResultCode.Forbidden);
            Refusal.Unless(player.Fuel.TrySpend(FuelRules.SandboxCost, request.Now), ResultCode.NotEnoughFuel);
            Open(player, AttackOn(arenaId));
            arenas.KeepAsMet(player, arenaId);
        }
        else
        {
            var level = FindLevel(request);
            Refusal.Unless(player.Fuel.TrySpend(level.fuel, request.Now), ResultCode.NotEnoughFuel);
            Open(player, Playing(level));
        }
    }

    /// <summary>
    /// A level pays its first clear once; every end after that pays as a retry, whatever the game says. The end may be
    /// doubled by an advertisement afterwards.
    /// </summary>
    public void EndLevel(Player player, Request request)
    {
        var level = FindLevel(request);
        bool won = request.Flag();
        bool clearedBefore = players.HasCleared(player, level.map);
        bool isRetry = clearedBefore || request.Number("retry", 0, 1) == 1;
        int gems = GemTable.GetLevelWin(level.index, won, isRetry);
        Close(player, request, Playing(level));
        if (won && !clearedBefore)
        {
            players.MarkCleared(player, level.map);
        }

        player.Earn(gems);
        player.OfferBonus(GemTable.GetLevelWinBonus(level.index, won, isRetry));
    }

    /// <summary>
    /// Pays an attack and keeps its record for the defender, under the attacker's recorded name. The record must show
    /// the stored defence as the attacker met it, turned about the middle, and two nations.
    /// </summary>
    public void EndAttack(Player player, Request request)
    {
        bool won = request.Flag();
        var replay = new Replay { arenaid = request.Number("id"), version = request.BytesVersion("ver"), name = player.Name, win = won ? 1 : 0 };
        var record = BattleRecord.FromBytes(request.Body, replay.version);
        bool isKnownMode = record.GameMode is Placement.NormalMode or Placement.DefenseMode;
        Refusal.Unless(isKnownMode && request.Body.Length <= record.SizeOf(replay.version), ResultCode.BadRequest);

        Close(player, request, AttackOn(replay.arenaid));
        var arena = arenas.Find(replay.arenaid) ?? throw new Refusal(ResultCode.NotFound);

        // The owner may have saved an edit since the attack started; the attacker fought the defence of that moment.
        var (nation, version, placement) = arenas.DefenceAsMet(player, player.StageHash) ?? (arena.nation, arena.version, arenas.PlacementOf(arena.id));
        var defence = Placement.FromBytes(placement, version).Units;
        Refusal.Unless(record.DownNation != NATION.NONE && (int)record.UpNation == nation && IsAsMet(record.UpUnits, defence), ResultCode.BadRequest);
        Refusal.Unless(paces.Attacks.TryTake($"{player.Id}", request.Now), ResultCode.Conflict);

        player.Earn(GemTable.GetSandboxBattle(won), MedalTable.GetSandboxBattle(won));
        player.OfferBonus(GemTable.GetSandboxBattleBonus(won));
        player.CountSandbox(won);
        arenas.CountAttack(replay.arenaid, won, GemTable.DEFENDER_GEM);
        replays.Insert(replay, request.Body, request.Now);
    }

    /// <summary>The attacker sees the defence from the other end of the field, so every position is turned about the middle.</summary>
    private static bool IsAsMet(List<UnitInfo> recorded, List<UnitInfo> stored) =>
        recorded.Select(unit => (unit.uid, -unit.pos._x, -unit.pos._y)).Order().SequenceEqual(stored.Select(unit => (unit.uid, unit.pos._x, unit.pos._y)).Order());

    private static string AttackOn(int arenaId) => $"arena {arenaId}";

    private static string Playing(BattleData level) => $"level {level.map}";

    private static void Open(Player player, string battle)
    {
        player.StageHash = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        player.OpenBattle = battle;
    }

    private static bool IsOpen(Player player, Request request, string battle) => request.Number("stagehash") == player.StageHash && player.OpenBattle == battle;

    private static void Close(Player player, Request request, string battle)
    {
        Refusal.Unless(IsOpen(player, request, battle), ResultCode.Conflict);
        player.OpenBattle = "";

        // Only the battle closed last may be doubled: its end offers the bonus, if it has one.
        player.OfferBonus(0);
    }

    private BattleData FindLevel(Request request)
    {
        string stageId = request.Text("stageid");
        return catalog.Levels.FirstOrDefault(level => level.map == stageId) ?? throw new Refusal(ResultCode.NotFound);
    }
}
