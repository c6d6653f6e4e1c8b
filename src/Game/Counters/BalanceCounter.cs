namespace Bridgehead.Game.Counters;

/// <summary>
/// A balance on a top bar that counts up as reward pieces land on it. The label is only a display: whoever grants stores the
/// new balance first and then flies the pieces, and each arriving piece adds its amount to what the label shows.
/// </summary>
public abstract class BalanceCounter<TSelf>(LandingFigure figure, SceneObject target) : SceneSingleton<TSelf>
    where TSelf : BalanceCounter<TSelf>
{
    /// <summary>Where the flying pieces go.</summary>
    public SceneObject effectTarget => target;

    protected Label Value => figure.Label;

    /// <summary>Adds to the figure shown, not to the balance.</summary>
    protected void AddShown(int amount) => figure.Add(amount);

    /// <summary>Shows the stored balance, less what is still flying here.</summary>
    protected void ShowStored() => figure.ShowStored();

    protected override void OnStart()
    {
        ShowStored();
        figure.Listen();
    }

    protected override void OnDestroyed() => figure.Forget();
}
