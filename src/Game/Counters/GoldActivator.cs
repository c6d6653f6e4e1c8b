namespace Bridgehead.Game.Counters;

/// <summary>The gold-bar counter, and the place every gold fly-in of its scene travels to.</summary>
public sealed class GoldActivator : BalanceCounter<GoldActivator>
{
    private readonly Action<string>? _shop;

    private GoldActivator(Label label, SceneObject target, Action<string>? shop)
        : base(LandingFigure.Gold(label), target) => _shop = shop;

    /// <summary>The counter; <paramref name="shop"/> opens the shop on a tab.</summary>
    public static SceneObject Build(Action<string>? shop = null)
    {
        var amount = Ui.Amount("gem", GameData.GetGemStr(), Theme.Heading, out var label).Named("Gold");
        var gold = new GoldActivator(label, amount.Children[0], shop);
        if (shop is not null)
        {
            amount.AddChild(CounterStrip.ShopButton(gold.OnShopButtonClicked));
        }

        return CounterStrip.Pill(amount).With(gold);
    }

    /// <summary>Opens the shop's gold bars.</summary>
    public void OnShopButtonClicked() => _shop?.Invoke("Goldbar");

    public void UpdateGem() => ShowStored();

    public void AddGem(int gold) => AddShown(gold);

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info("Current gold: " + Value.Text);
    }
}
