namespace Korvallo.Engine;

/// <summary>Two numbers as a model writes them: (1, 2), a vector, or one number for both.</summary>
public readonly record struct Pair(float X, float Y)
{
    public static implicit operator Pair(float both) => new(both, both);

    public static implicit operator Pair((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Pair(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Pair pair) => new(pair.X, pair.Y);
}

/// <summary>Three numbers as a model writes them: (1, 2, 3), a vector, or one number for all.</summary>
public readonly record struct Triple(float X, float Y, float Z)
{
    public static implicit operator Triple(float all) => new(all, all, all);

    public static implicit operator Triple((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);

    public static implicit operator Triple(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Triple triple) => new(triple.X, triple.Y, triple.Z);
}

/// <summary>A rotation as a model writes it, in degrees: Euler angles (x, y, z), or one number for a turn about y.</summary>
public readonly record struct Turn(float X, float Y, float Z)
{
    public Quaternion Rotation => Quaternion.Euler(X, Y, Z);

    public static implicit operator Turn(float yaw) => new(0, yaw, 0);

    public static implicit operator Turn((float X, float Y, float Z) angles) => new(angles.X, angles.Y, angles.Z);
}
