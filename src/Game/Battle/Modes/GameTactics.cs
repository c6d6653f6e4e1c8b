using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Battle.Modes;

/// <summary>The tactics battle: the player orders the lower side about. It ends as a level does, and reports nothing.</summary>
public sealed class GameTactics : GameLevel
{
    public override void Start()
    {
        base.Start();
        TacticsMap.Init();
    }
}
