/*
 * Plays two battles from one shared pair of armies and saves pictures of them: the first from four
 * cameras, by day or by night, the second with an air strike on its way. The armies must be set
 * before Armies.Load, which starts the battle from them. The pictures are left for the eye; the
 * one assertion checks that a use of the strike was spent.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>Pictures of a battle in full swing, for people to look at.</summary>
public sealed class PictureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightSeenFromEveryCamera(bool night) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.IsNightMode = night;
        Melee(GAME_MODE.LEVEL);
        Armies.Load(player);
        player.Wait(9);
        foreach (var view in new[] { 3, 0, 1, 2 })
        {
            player.Press($"Camera{view}");
            player.Wait(0.6f);
            player.Picture($"battle-{(night ? "night" : "day")}-camera{view}");
        }
    });

    [Fact]
    public void AnAirStrikeComingIn() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Melee(GAME_MODE.CUSTOM);
        Armies.Load(player);
        player.Press("Camera1");
        // The strike is refused until COOL_FRAME steps have run, so an earlier press would spend
        // nothing and the count below would not drop.
        player.RunUntil(() => GameLogic.Frame > CombatSkillButton.COOL_FRAME, "the first strike's readiness");
        player.Press("RightSkills/Skill2/Button");
        player.TapGround(0, -12);
        Assert.Equal(CombatSkillButton.USES - 1, GameUI.Required.upCombatSkillButtons[1].Count);
        player.Wait(3.4f);
        player.Picture("battle-air-strike");
    });

    private static void Melee(GAME_MODE mode) => Armies.Set(
        mode,
        [
            (UID.U_Rifle, -900, -1400), (UID.U_Rifle, -300, -1400), (UID.U_Rifle, 300, -1400), (UID.U_MG, 900, -1500),
            (UID.U_Sherman, -600, -2200), (UID.U_Sherman, 600, -2200), (UID.U_Priest, 0, -3000), (UID.U_AT, 0, -1700),
        ],
        [
            (UID.G_Rifle, -900, -1400), (UID.G_SMG, -300, -1400), (UID.G_Rifle, 300, -1400), (UID.G_MG, 900, -1500),
            (UID.G_PanzerIV, -600, -2200), (UID.G_Tiger, 600, -2300), (UID.G_Wespe, 0, -3000), (UID.G_AT, 0, -1700),
        ]);
}
