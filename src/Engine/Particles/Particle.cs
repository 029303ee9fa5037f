namespace Korvallo.Engine;

/// <summary>One particle as it looks at one moment.</summary>
readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Color Color)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Worked out afresh from its seed and its age: no particle is ever stepped. None once it has died.</summary>
    /// <param name="seed">Also its bearing, as a share of a full turn.</param>
    /// <param name="isFlat">It stays in the plane of x and y, and spins in it.</param>
    public static Particle? Of(Spray spray, uint seed, float age, float speed, in Pose origin, bool isFlat)
    {
        var luck = new Luck(seed);
        var life = luck.Within(spray.Life);
        if (age >= life)
            return null;

        var (start, heading) = SetOut(spray.Outlet, bearing: (float)(int)seed / int.MaxValue, ref luck, isFlat);
        var (coasted, fallen) = Travel(age, spray.Drag);
        var own = start + heading * (speed * luck.Within(spray.Speed) * coasted);
        var blown = spray.Wind * age + Vector3.Down * (spray.Gravity * fallen);

        var angle = spray.Spin == default ? 0 : luck.Within((0, 360)) + luck.Within(spray.Spin) * age;
        var axis =
            isFlat ? Vector3.Forward
            : spray.Tumbles ? Quaternion.Euler(luck.Within((20, 160)), luck.Within((0, 360)), 0) * Vector3.Up
            : Vector3.Up;

        var lived = age / life;
        var first = spray.Colors[(int)luck.Within((0, spray.Colors.Length))];
        var color = Color.Lerp(first, spray.LastColor ?? first, lived);
        return new(
            origin.Position + origin.Rotation * (own * origin.Scale) + blown * origin.Scale.Y,
            origin.Rotation * Quaternion.AngleAxis(angle, axis),
            luck.Within(spray.Size) * (spray.SizeOverLife?.At(lived) ?? 1) * MathF.Abs(origin.Scale.Y),
            color with
            {
                A = color.A * (spray.AlphaOverLife?.At(lived) ?? 1),
            }
        );
    }

    static (Vector3 Start, Vector3 Heading) SetOut(in Outlet outlet, float bearing, ref Luck luck, bool isFlat)
    {
        var (from, to) = (outlet.Degrees.X * Scalar.ToRadians, outlet.Degrees.Y * Scalar.ToRadians);

        // Even over a sphere is not even over its angles, which would crowd the pole.
        var rise = isFlat
            ? MathF.Cos(float.Lerp(from, to, MathF.Abs(bearing)))
            : luck.Within((MathF.Cos(from), MathF.Cos(to)));

        Vector3 outwards = isFlat
            ? new(MathF.CopySign(1, bearing), 0, 0)
            : new(float.SinPi(bearing), 0, float.CosPi(bearing));
        var heading = Vector3.Up * rise + outwards * MathF.Sqrt(MathF.Max(1 - rise * rise, 0));

        var distance = outlet.Radius * (outlet.IsHollow ? 1 : MathF.Sqrt(luck.Next()));
        var inBox = (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f)) * outlet.Box;
        return ((outlet.Degrees.Y > 90 ? heading : outwards) * distance + inBox, heading);
    }

    /// <summary>How far a speed of 1 has carried it against the drag, and how far a pull of 1 has.</summary>
    static (float Coasted, float Fallen) Travel(float age, float drag)
    {
        if (drag < 0.01f)
            return (age, age * age / 2);

        var coasted = (1 - MathF.Exp(-drag * age)) / drag;
        return (coasted, (age - coasted) / drag);
    }

    /// <summary>The same numbers for the same seed. Particles must not use <see cref="Dice"/>: looking would change the game.</summary>
    struct Luck(uint state)
    {
        /// <summary>From 0 up to but not including 1.</summary>
        public float Next()
        {
            var bits = state += 0x6C8E9CF5;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (bits >> 12) / (float)(1 << 20);
        }

        public float Within(Pair range) => float.Lerp(range.X, range.Y, Next());
    }
}
