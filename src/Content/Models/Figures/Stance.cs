namespace Korvallo.Content;

/// <summary>An arm in degrees, the same for either side: forwards, out from the body, at the elbow, across the chest, and at the wrist.</summary>
public readonly record struct Arm(
    float Raise = 0,
    float Spread = 16,
    float Bend = 12,
    float Across = 0,
    float Wrist = 0
)
{
    public static Arm Hanging => new(Raise: 0);
}

/// <summary>One pose of a whole figure. Angles are in degrees: forwards, and to its right.</summary>
public sealed record Stance
{
    /// <summary>How far all of it is off the ground; below 0 it sits.</summary>
    public float Hop { get; init; }

    /// <summary>How far the body rises above the legs.</summary>
    public float Stretch { get; init; }

    public float Lean { get; init; }
    public float Twist { get; init; }
    public float Sway { get; init; }

    public float Nod { get; init; }
    public float Look { get; init; }
    public float Tilt { get; init; }

    /// <summary>From 0, wide awake, to 1.</summary>
    public float EyesShut { get; init; }

    public Arm Left { get; init; } = Arm.Hanging;
    public Arm Right { get; init; } = Arm.Hanging;

    public Arm Arms
    {
        init => Left = Right = value;
    }

    public float LeftLeg { get; init; }
    public float RightLeg { get; init; }

    public Stance Mirrored() =>
        this with
        {
            Twist = -Twist,
            Sway = -Sway,
            Look = -Look,
            Tilt = -Tilt,
            Left = Right,
            Right = Left,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
}

public static class Stances
{
    const float ShutEye = 0.16f;
    const float BlinkSeconds = 0.08f;

    extension(Clip clip)
    {
        /// <summary>Flows through the stances, each at a fraction of the clip.</summary>
        public Clip Through(params (float At, Stance Stance)[] poses)
        {
            return clip.Move("body", Keys(pose => new(0, pose.Hop + pose.Stretch, 0)))
                // That bone lies on its side: see Anatomy.
                .Turn("body", Keys(pose => new(-pose.Twist, pose.Lean, -pose.Sway)))
                .Turn("head", Keys(pose => new(pose.Nod, pose.Look, -pose.Tilt)))
                .Scale("eyes", Keys(pose => new(1, float.Lerp(1, ShutEye, pose.EyesShut), 1)))
                .Limbs("L", -1, poses, pose => (pose.Left, pose.LeftLeg))
                .Limbs("R", 1, poses, pose => (pose.Right, pose.RightLeg));

            Keyframe[] Keys(Func<Stance, Vector3> value) => poses.Keys(value);
        }

        public Clip Blink(float at)
        {
            var half = BlinkSeconds / clip.Length;
            return clip.Scale("eyes", (at - half, 1), (at, 1, ShutEye, 1), (at + half, 1));
        }

        Clip Limbs(string side, int outwards, (float, Stance)[] poses, Func<Stance, (Arm Arm, float Leg)> limbs)
        {
            return clip.Turn(
                    $"arm_{side}",
                    ArmKeys(arm => new(-arm.Raise, -outwards * arm.Across, outwards * arm.Spread))
                )
                .Turn($"arm_{side}_2", ArmKeys(arm => new(-arm.Bend, 0, 0)))
                .Turn($"arm_{side}_3", ArmKeys(arm => new(-arm.Wrist, 0, 0)))
                .Turn($"leg_{side}", poses.Keys(pose => new(-limbs(pose).Leg, 0, 0)))
                .Move($"leg_{side}", poses.Keys(pose => new(0, pose.Hop, 0)));

            Keyframe[] ArmKeys(Func<Arm, Vector3> value) => poses.Keys(pose => value(limbs(pose).Arm));
        }
    }

    static Keyframe[] Keys(this (float At, Stance Stance)[] poses, Func<Stance, Vector3> value) =>
        Array.ConvertAll(poses, pose => new Keyframe(pose.At, value(pose.Stance)));
}
