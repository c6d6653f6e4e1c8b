using d2;

namespace game;

/// <summary>
/// A neutral gun that works for the first infantryman to come near, until he dies. It fires each time its gauge is
/// full and its barrel on target.
/// </summary>
public abstract class CapturableGunUnit : FixtureUnit
{
    /// <summary>Half the side of the square in which a soldier takes the gun.</summary>
    public const int CAPTURE_DIST = 400;

    private readonly Vector _captureMin = new();
    private readonly Vector _captureMax = new();
    private readonly List<Cell> _captureCells = [];
    private BaseUnit? _captureUnit;
    private int _captureId;
    private int _captureStartFrame;

    protected sealed override bool AimsWithTurret => true;

    public sealed override void Update()
    {
        base.Update();
        if (_captureUnit is not null && Physics.Exist(_captureId))
        {
            ProceedCapture(_captureUnit);
        }
        else
        {
            GetNewCapture();
        }
    }

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        InitFirePos();
        _captureUnit = null;
        _captureMin.Set(_pos._x - CAPTURE_DIST, _pos._y - CAPTURE_DIST);
        _captureMax.Set(_pos._x + CAPTURE_DIST, _pos._y + CAPTURE_DIST);
        Grid.GetCellRectList(_captureMin, _captureMax, _captureCells);
    }

    /// <summary>Keeps or picks a target of this side; false when there is none.</summary>
    protected abstract bool ChooseTarget(SIDE enemy);

    protected abstract void FireFor(SIDE side);

    private void GetNewCapture()
    {
        _view.OnCapture(null, 0);
        _captureUnit = FindOldestSoldier();
        if (_captureUnit is not null)
        {
            _captureId = _captureUnit.Id;
            _captureUnit.SetState(STATE.OCCUPY_COMBAT);
            _captureStartFrame = GameLogic.Frame;

            // The last crew's target may be a comrade of the new one.
            SetTarget(null);
        }
    }

    private BaseUnit? FindOldestSoldier()
    {
        BaseUnit? oldest = null;
        foreach (Cell cell in _captureCells)
        {
            foreach (Unit body in cell.Units)
            {
                if (body is BaseUnit { Type: UNIT_TYPE.H } soldier
                    && soldier.Pos.Between(_captureMin, _captureMax)
                    && (oldest is null || soldier.Id < oldest.Id))
                {
                    oldest = soldier;
                }
            }
        }

        return oldest;
    }

    private void ProceedCapture(BaseUnit crew)
    {
        if (!ChooseTarget(crew.OppSide))
        {
            return;
        }

        int percent = int.Min(Percent, (GameLogic.Frame - _captureStartFrame) * Percent / _props._attackCoolFrame);
        _view.OnCapture(crew, percent);
        crew.View.OnCapture(crew, percent);
        if (RotateToTarget() && percent == Percent)
        {
            _captureStartFrame = GameLogic.Frame;
            _targetPos.Set(Target.Pos);
            FireFor(crew.Side);
        }
    }
}
