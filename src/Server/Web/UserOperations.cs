using System.Text.Json;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Storage;
using game;

namespace Bridgehead.Server.Web;

/// <summary>Signing in, and what a player may change in their own record.</summary>
internal sealed class UserOperations(PlayerStore players, ArenaStore arenas, Catalog catalog, Paces paces)
{
    public Answer Access(Request request)
    {
        string userId = request.Text("uid", InputRules.MaxUserIdLength);
        Refusal.Unless(!string.IsNullOrWhiteSpace(userId), ResultCode.BadRequest);
        Refusal.Unless(players.Exists(userId) || paces.NewPlayers.TryTake(request.Address, request.Now), ResultCode.Conflict);
        return Answer.Record(new SessionToken { uid = userId, session_token = players.SignIn(userId, request.Now) });
    }

    public Answer Rename(Player player, Request request)
    {
        player.Name = request.PlayerName().Trim();
        Refusal.Unless(player.Name.Length > 0, ResultCode.BadRequest);
        players.Save(player);
        arenas.ShowOwnerName(player);
        return Answer.Record(player.ToUserInfo());
    }

    public void LevelUp(Player player, Request request)
    {
        int id = request.Number("unitid");
        string name = ((UID)id).ToString();
        var unit = catalog.Units.FirstOrDefault(record => record.uid == name) ?? throw new Refusal(ResultCode.NotFound);
        Refusal.Unless(request.Text("unittype") == unit.type && request.Text("tier") == unit.tier, ResultCode.BadRequest);

        var levels = UnitLevels.Parse(player.UnitLevels);
        levels[id] = levels.GetValueOrDefault(id, 1) + 1;
        Refusal.Unless(InputRules.IsUnitAtLevel(id, levels[id]) && player.Gold >= unit.levelGem, ResultCode.Forbidden);
        player.Gold -= unit.levelGem;
        player.UnitLevels = JsonSerializer.Serialize(levels);
    }
}
