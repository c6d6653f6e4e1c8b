namespace Bridgehead.Game.Counters;

/// <summary>The gold-bar counter, and the place every gold fly-in of its scene travels to.</summary>
public sealed class GoldActivator : BalanceCounter<GoldActivator>
{
    private GoldActivator(Label label, SceneObject target)
        : base(label, target, Message.Update_Gold_UI, "gold")
    {
    }

    protected override int Stored => GameData.GetGem();

    public static SceneObject Build()
    {
        var amount = Ui.Amount("gem", GameData.GetGemStr(), Theme.Heading, out var label).Named("Gold");
        return CounterStrip.Pill(amount).With(new GoldActivator(label, amount.Children[0]));
    }

    public void UpdateGem() => ShowStored();

    public void AddGem(int gold) => AddShown(gold);

    protected override void OnStart()
    {
        Value.Text = GameData.GetGemStr();
        Log.Info("Current gold: " + Value.Text);
        base.OnStart();
    }
}
