using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>
/// The tactics battle: the player orders the lower side about. It ends as a level does, but it is a drill: it reports
/// nothing and leaves the campaign where it was.
/// </summary>
public sealed class GameTactics : GameLevel
{
    protected override bool ClearsCampaignLevel => false;

    public override void Start()
    {
        base.Start();
        TacticsMap.Init();
    }
}
