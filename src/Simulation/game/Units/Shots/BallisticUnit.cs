/*
 * Advances the shell by _forward each step and adds a parabolic rise, worked out from the distance
 * flown, to its starting altitude. The incoming notice goes out from OnInitEnd for short flights
 * and from Fly for longer ones.
 */
using d2;

namespace game;

/// <summary>A shell on a parabola. Once, shortly before it lands, it tells its view so with an attack notice.</summary>
public sealed class BallisticUnit : FlyingUnit
{
    private const int SOUND_START_FRAME = 50;

    /// <summary>Half the distance to fly.</summary>
    private int _m;
    private BALLISTIC_ANGLE _angle;

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _m = pos.Distance(Dest) / 2;
        _angle = ((BallisticProps)props)._angle;
    }

    protected override void OnInitEnd()
    {
        base.OnInitEnd();
        if (_lifeFrame <= SOUND_START_FRAME)
        {
            AnnounceIncoming();
        }
    }

    protected override void Fly()
    {
        int stepsLeft = _lifeFrame - _curFrame + 1;
        // A flight of 120 steps gives notice at _curFrame 71; one of 50 or fewer already did so at
        // the start, and the second test keeps it from repeating.
        if (stepsLeft == SOUND_START_FRAME && _lifeFrame > SOUND_START_FRAME)
        {
            AnnounceIncoming();
        }

        _pos.Add(_forward);
        _view.OnMove(_pos, _altitude + Rise(_curFrame * _props._speed));
    }

    protected override void DestroyUnit() => RecycleWithRecord(this);

    private void AnnounceIncoming() => _view.OnAttack(0, 0, 0, 0);

    /// <summary>
    /// With _m at 400, the rise at mid-flight is 100 for QUARTER, 200 for HALF and 400 otherwise;
    /// at 800 flown it is 0 for all three.
    /// </summary>
    private int Rise(int flown) => _angle switch
    {
        BALLISTIC_ANGLE.QUARTER => (flown / 2) - (flown * flown / (4 * _m)),
        BALLISTIC_ANGLE.HALF => flown - (flown * flown / (2 * _m)),
        _ => (2 * flown) - (flown * flown / _m),
    };
}
