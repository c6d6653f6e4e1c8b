using d2;

namespace game;

/// <summary>
/// A lasting part of the field. It blocks paths and shots over its whole footprint and pushes off whatever is not
/// heavier; it has no state, takes no orders and cannot be hurt.
/// </summary>
public abstract class FixtureUnit : BaseUnit
{
    private readonly List<Cell> _obsCells = [];

    public override void Update() => PushAside(_obsCells);

    public sealed override void SetState(STATE state)
    {
    }

    public sealed override void Hit(Damage damage)
    {
    }

    public sealed override void EnqueueCommand(IUnitCommand command) => command.Release();

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        InitGroundBody(pos, props._height, physics: true);
        ClaimFootprint();
    }

    /// <summary>Takes the cells and tiles under the body, which may have been pushed from where it was asked for.</summary>
    private void ClaimFootprint()
    {
        var min = new Vector(_aabb._minX, _aabb._minY);
        var max = new Vector(_aabb._maxX, _aabb._maxY);
        Grid.GetCellRectList(min, max, _obsCells);
        foreach (Cell cell in _obsCells.Where(cell => cell != getCell()))
        {
            cell.Add(this);
        }

        List<Tile> tiles = [];
        TileMap.GetTileRectList(min, max, tiles);
        tiles.ForEach(tile => tile.Set(this));
    }
}
