using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Sandbox;

/// <summary>Fills a server with battles of other players, and makes the journey's own player again afterwards.</summary>
public static class SandboxSeed
{
    /// <summary>The sandbox's journeys take one after another, so that they leave the machine to the real-time matches.</summary>
    public const string Journeys = "Sandbox journeys";

    public static readonly List<UnitInfo> Defence =
    [
        new(UID.G_MG, new d2.Vector(-600, 2400), 1, SIDE.NONE),
        new(UID.G_Rifle, new d2.Vector(300, 2600), 1, SIDE.NONE),
        new(UID.G_PanzerIV, new d2.Vector(0, 3600), 1, SIDE.NONE),
        new(UID.Barricade01, new d2.Vector(0, 1200), 1, SIDE.NONE),
    ];

    /// <summary>Saves <paramref name="count"/> battles, four to a player, titled "Battle 1" onwards in the order saved.</summary>
    public static void Battles(Player player, int count)
    {
        byte[] bytes = new Placement(Defence, Placement.NormalMode).ToBytes(_ => 1);
        for (var saved = 0; saved < count; saved++)
        {
            string uid = $"seed-{saved / Arena.MaxPerPlayer}";
            if (saved % Arena.MaxPerPlayer == 0)
            {
                SandboxCommon.sessionToken = player.Get<SessionToken>(done => SandboxNet.GetUserAccessToken(uid, done)).session_token!;
            }

            string title = Uri.EscapeDataString($"Battle {saved + 1}");
            player.Get<ArenaInfo>(done => SandboxNet.InsertArena(uid, uid, title, 2, 1, saved % 5, saved % 3, bytes, SandboxCommon.ARENA_VERSION, done));
        }

        SandboxCommon.sessionToken = "";
    }
}
