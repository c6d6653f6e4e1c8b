namespace Bridgehead.Game.Battle.Views;

/// <summary>Scenery and barricades: placed and turned once, never picked by a player.</summary>
public class ObstacleController : UnitController
{
    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude) => Place(unit, pos, rotation);

    /// <summary>What a view of a unit that nobody commands does when it takes on its unit.</summary>
    protected void Place(BaseUnit unit, d2.Vector pos, int rotation)
    {
        Bind(unit);
        Show();
        SetPosition(pos);
        SetRotation(rotation);
    }
}
