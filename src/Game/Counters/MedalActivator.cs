/*
 * Builds the pill that opens on the stored medal count, and attaches a counter that hands its base
 * a medal figure and passes refreshes and added medals on to it.
 */
namespace Bridgehead.Game.Counters;

/// <summary>The medal counter.</summary>
public sealed class MedalActivator : BalanceCounter<MedalActivator>
{
    private MedalActivator(Label label, SceneObject target)
        : base(LandingFigure.Medals(label), target)
    {
    }

    public static SceneObject Build()
    {
        var amount = Ui.Amount("medal", Util.Thousands(GameData.GetTrophy()), Theme.Heading, out var label).Named("Medal");
        return CounterStrip.Pill(amount).With(new MedalActivator(label, amount.Children[0]));
    }

    public void UpdateMedal() => ShowStored();

    public void AddMedal(int medal) => AddShown(medal);
}
