using d2;

namespace game;

/// <summary>
/// A ground unit that advances along paths round the scenery. It keeps to its old path while it waits for a new one,
/// and asks again from time to time because its target moves.
/// </summary>
public abstract partial class MobileUnit : BaseUnit
{
    private const int InfantryFootprint = 1;
    private const int VehicleFootprint = 3;

    private int _size = InfantryFootprint;
    private TileEx? _next;
    private d2.Path? _path;

    /// <summary>False until the unit has turned on the spot toward its path.</summary>
    private bool _moving;
    private FIND_PATH_STATE _findPathState;

    private enum FIND_PATH_STATE
    {
        NONE,
        FINDING,
        COMPLETE,
    }

    /// <summary>This near to a tile's centre, the unit has reached it.</summary>
    private static int TILE_DIST => Tile.Width / 2;

    /// <summary>Takes the answer to a path request; null when there is no way.</summary>
    public void SetFindPathResult(d2.Path? path)
    {
        _path = path;
        _findPathState = FIND_PATH_STATE.COMPLETE;
        if (path is null)
        {
            _next = null;
            _view.OnPathClear();
            return;
        }

        path.Smooth2();
        path.Smooth(this, InfantryFootprint);
        _next = path.GetEx();
        if (_next is { } first)
        {
            _view.OnPathCreate(path);
            _next = first.Tile.Equal(TileMap.GetTile(_pos)) ? path.NextEx() : first;
        }

        if (_next is null)
        {
            _path = null;
        }
    }

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _next = null;
        _path = null;
        _moving = false;
        _moveForce = false;
        _findPathState = FIND_PATH_STATE.NONE;
        _size = Type switch
        {
            UNIT_TYPE.H => InfantryFootprint,
            UNIT_TYPE.L or UNIT_TYPE.M => VehicleFootprint,
            _ => _size,
        };
    }

    protected override void OnInitEnd() => SetState(StartState);

    protected override void OnMove()
    {
        bool checkFrame = IsCheckFrame();
        bool retarget = checkFrame || !TargetExists;
        if (retarget && !SetNearestEnemy())
        {
            return;
        }

        if (checkFrame && CanAttack())
        {
            SetStateStop();
            return;
        }

        if (retarget || _path is null)
        {
            FindPath();
        }

        if (_path is not null && _next is { } next)
        {
            _moving = _moving || RotateTo(next.Pos);
            if (!_moving)
            {
                return;
            }

            OnMoveImpl(_path, next);
        }

        RecheckTarget();
    }

    private void FindPath()
    {
        if (_findPathState == FIND_PATH_STATE.COMPLETE)
        {
            _findPathState = FIND_PATH_STATE.NONE;
        }
        else if (_findPathState == FIND_PATH_STATE.NONE)
        {
            PathFinder.EnqueueFindPath(this, _size, Target._pos);
            _findPathState = FIND_PATH_STATE.FINDING;
        }
    }

    private void OnMoveImpl(d2.Path path, TileEx next)
    {
        if (_pos.Distance(next.Pos) <= TILE_DIST)
        {
            if (next.IsLast)
            {
                _path = null;
                SetStateStop();
                _view.OnPathClear();
                return;
            }

            _view.OnPath(path);
            _next = next = path.NextEx()!.Value;
        }

        StepToward(next.Pos);
    }

    private void SetStateStop()
    {
        _moving = false;
        SetState(STATE.STOP);
    }
}
