using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Views;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>A mixed battle seen from every camera, by day and by night, with an air strike coming in.</summary>
public sealed class BattlePictureTests
{
    private static readonly (UID, int, int)[] Lower =
    [
        (UID.U_Rifle, -600, -1400), (UID.U_Rifle, -300, -1400), (UID.U_MG, 0, -1500), (UID.U_Sniper, 300, -1600), (UID.U_AT, 600, -1400),
        (UID.U_Sherman, -400, -2000), (UID.U_Sherman, 400, -2000), (UID.U_HalfTrack, 0, -2200), (UID.U_Mortar, 200, -2400), (UID.U_Priest, -200, -2600),
    ];

    private static readonly (UID, int, int)[] Upper =
    [
        (UID.G_Rifle, -600, -1400), (UID.G_Rifle, -300, -1400), (UID.G_MG, 0, -1500), (UID.G_Nest_MG, 300, -1300), (UID.G_AT, 600, -1400),
        (UID.G_PanzerIV, -400, -2000), (UID.G_Tiger, 400, -2000), (UID.G_Pak40, 0, -2200), (UID.G_Puma, 200, -2400), (UID.G_Wespe, -200, -2600),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightLooksLikeOneFromEveryCamera(bool night) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.IsNightMode = night;
        Armies.Set(GAME_MODE.LEVEL, Lower, Upper, map: night ? 2 : 0);
        Armies.Load(player);
        player.Wait(9);
        var views = SceneManager.FindAll<UnitController>().Count(view => view.Owner.ActiveInScene);
        Assert.True(views > 10, $"only {views} views in sight");
        var toggle = SceneManager.Find<CameraToggle>()!;
        var name = night ? "night" : "day";
        for (var camera = 0; camera < 4; camera++)
        {
            toggle.CameraButtonClicked(camera);
            player.Wait(0.5f);
            player.Picture($"battle-{name}-camera{camera}");
        }

        toggle.CameraButtonClicked(0);
        var bomber = GameLogic.CreateUnit(UID.U_FighterBomb, SIDE.DOWN, Stat.Get(UID.U_FighterBomb, false), new d2.Vector(0, -200));
        player.Wait(1.6f);
        player.Picture($"battle-{name}-air-strike");
        player.Wait(1.2f);
        player.Picture($"battle-{name}-bomb-hit");
        Assert.NotNull(bomber);
    });
}
