namespace Bridgehead.Game.Tests.Battle;

/// <summary>Adds up the reward pieces that land on the counters of the scene open now.</summary>
internal sealed class LandedRewards
{
    public int Gold { get; private set; }

    public int Medals { get; private set; }

    public static LandedRewards Watch()
    {
        var landed = new LandedRewards();
        var watcher = SceneManager.Add(new SceneObject(nameof(LandedRewards)));
        watcher.Add(new NotificationObserver(Message.Update_Gold_UI, note => landed.Gold += (int)note.userInfo["gold"]));
        watcher.Add(new NotificationObserver(Message.Update_Medal_UI, note => landed.Medals += (int)note.userInfo["medal"]));
        return landed;
    }
}
