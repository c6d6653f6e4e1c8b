namespace game;

/// <summary>Something done to a unit from outside. It waits in the unit's queue until the unit's own turn.</summary>
public interface IUnitCommand
{
    void Do(BaseUnit unit);

    /// <summary>Hands the command back to its pool.</summary>
    void Release();
}
