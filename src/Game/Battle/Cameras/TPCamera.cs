namespace Bridgehead.Game.Battle.Cameras;

/// <summary>Rides behind and above one unit, and asks for another a while after that one has died.</summary>
public sealed class TPCamera : SceneSingleton<TPCamera>
{
    private const float ROTATE_SPEED_MIN = 0.5f;
    private const float ROTATE_SPEED_MAX = 2.5f;
    private const float SlowWithin = 5;
    private const float DEAD_SLEEP_TIME = 2;
    private const float Pitch = 20;

    private static readonly Vector3 Seat = new(0, 5.6f, -9.5f);

    private SceneObject? _followObj;
    private double _lastDeadTime;

    /// <summary>Asks the HUD to choose a unit and <see cref="Set"/> it.</summary>
    public Action? _getRandomUnit { get; set; }

    /// <summary>Inactive until its view is chosen.</summary>
    public static SceneObject Build(out TPCamera camera)
    {
        camera = new TPCamera();
        return new SceneObject("TPCamera", new SceneObject("Camera").With(new Camera()).At(Seat).Turned(Pitch, 0)).With(camera).Inactive();
    }

    /// <summary>One frame's turn, by the shorter way.</summary>
    public static float GetRotationToTarget(float curY, float toY)
    {
        var turn = Rotations.Delta(WrapTo360(curY), WrapTo360(toY));
        var step = Math.Abs(turn) < SlowWithin ? ROTATE_SPEED_MIN : ROTATE_SPEED_MAX;
        return Math.Clamp(turn, -step, step);
    }

    /// <summary>The same heading within [0, 360).</summary>
    public static float WrapTo360(float degree)
    {
        while (degree < 0)
        {
            degree += 360;
        }

        return degree >= 360 ? degree % 360 : degree;
    }

    public void Set(SceneObject obj)
    {
        _followObj = obj;
        Transform.Position = obj.Transform.Position;
        Transform.Rotation = obj.Transform.Rotation;
    }

    public void Unset()
    {
        _followObj = null;
        _lastDeadTime = Time.Now;
    }

    public void ChangeUnit() => _getRandomUnit?.Invoke();

    // Late, so that the unit has made this frame's move and does not tremble in the picture.
    protected override void OnLateFrame()
    {
        if (_followObj.OrNull() is { Transform: var unit })
        {
            var yaw = Transform.Euler.Y;
            Transform.Position = unit.Position;
            Transform.Rotation = Rotations.FromEuler(0, yaw + GetRotationToTarget(yaw, unit.Euler.Y));
        }
        else if (Time.Now - _lastDeadTime > DEAD_SLEEP_TIME)
        {
            ChangeUnit();
        }
    }
}
