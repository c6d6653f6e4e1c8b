using System.Globalization;

namespace Bridgehead.Game.SetUp;

/// <summary>The pieces that the placing screens show around the field: the budget under the top bar, and the battle button that costs fuel.</summary>
public static class SetUpHud
{
    /// <summary>What the battle button shows for a start that takes no fuel, in the player's language.</summary>
    public static string Free => Lang.Get("fuel_free");

    /// <summary>The fuel that a start takes, as the battle button shows it: nothing while unlimited fuel runs.</summary>
    public static string FuelCost(int fuel) => GameData.IsInfinityFuel ? Free : fuel.ToString(CultureInfo.InvariantCulture);

    /// <summary>The gold and supply left to spend, with any <paramref name="extra"/> beside them.</summary>
    public static SceneObject Budget(string name, out Label gold, out Label supply, params SceneObject[] extra) =>
        Ui.Row(
                Theme.Wide,
                [Ui.Amount("coin", "", Theme.Heading.In(Theme.Amber), out gold).Named("Gold"), Ui.Amount("supply", "", Theme.Heading, out supply).Named("Supply"), .. extra])
            .Named(name).On(Theme.Glass).Padding(Theme.Gap, Theme.Tight).Anchored(Anchor.Top, new Insets(0, Theme.TopBarHeight + Theme.Tight, 0, 0));

    /// <summary>The button that starts the battle and shows its fuel, under a mask that covers it while it cannot be pressed.</summary>
    public static SceneObject BattleButton(string name, Action start, out Label fuel, out SceneObject button, out SceneObject mask) =>
        Ui.Stack(
                Ui.Button(Theme.Primary, start, Ui.Label("Battle", Theme.Primary.Text), Ui.Amount("fuel", "", Theme.Primary.Text, out fuel)).Named(name).Keep(out button),
                Ui.Image(Theme.Pill, Theme.Scrim).Named("Mask").Fill().Floating().Keep(out mask))
            .Named("BottomRight");
}
