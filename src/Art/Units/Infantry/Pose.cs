namespace Bridgehead.Art.Units.Infantry;

/// <summary>Where a figure's hips, hands and feet are; knees and elbows follow. Angles are pitch, yaw and roll in degrees.</summary>
internal readonly record struct Pose
{
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    public Vector3 Weapon { get; init; }

    public Vector3 Aim { get; init; }

    /// <summary>Tips the whole figure, but not its weapon, over its feet.</summary>
    public Vector3 Topple { get; init; }

    /// <summary>The pose at a time between key poses, which are in order of time.</summary>
    public static Pose Between(float time, params (float Time, Pose Pose)[] keys)
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
        var (a, b) = (keys[next - 1].Pose, keys[next].Pose);
        var amount = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
        Vector3 Mix(Func<Pose, Vector3> part) => Vector3.Lerp(part(a), part(b), amount);
        return new Pose
        {
            Hips = Mix(pose => pose.Hips),
            Chest = Mix(pose => pose.Chest),
            Head = Mix(pose => pose.Head),
            LeftFoot = Mix(pose => pose.LeftFoot),
            RightFoot = Mix(pose => pose.RightFoot),
            LeftHand = Mix(pose => pose.LeftHand),
            RightHand = Mix(pose => pose.RightHand),
            Weapon = Mix(pose => pose.Weapon),
            Aim = Mix(pose => pose.Aim),
            Topple = Mix(pose => pose.Topple),
        };
    }

    /// <summary>Puts the weapon somewhere, with both hands on it.</summary>
    public Pose Holding(Vector3 weapon, Vector3 aim)
    {
        var turn = Rotations.FromEuler(aim);
        return this with
        {
            Weapon = weapon,
            Aim = aim,
            RightHand = weapon + Vector3.Transform(new Vector3(0.01f, -0.05f, 0), turn),
            LeftHand = weapon + Vector3.Transform(new Vector3(-0.01f, -0.045f, 0.15f), turn),
        };
    }
}
