namespace Korvallo.Content;

/// <summary>A wharf, its main belt towards -x, and the machines on the belt's +z side.</summary>
/// <param name="Start">Where cases enter the belt, at their height.</param>
/// <param name="FirstOut">How far along the belt the first machine sets its product down.</param>
/// <param name="Machines">How many of the line's three places can be built on.</param>
public sealed record LinePlan(int WharfId, Vector3 Start, float FirstOut, int Machines)
{
    public const float Length = 36;
    public const int Places = 3;

    public SeafoodType Seafood => (SeafoodType)(WharfId - 1);
    public int RoomId => (WharfId - 1) / 3 + 1;
    public Vector3 End => OnBelt(Length);

    public IEnumerable<StationPlan> Stations =>
        Enumerable.Range(0, Machines).Select(place => new StationPlan(this, place));

    public Vector3 OnBelt(float distance) => Start - distance * Vector3.UnitX;

    public Vector3 OnFloor(float distance, float aside) => new(Start.X - distance, Terrain.Level, Start.Z + aside);
}

/// <summary>A machine's place on its line, counted from 0 at the sea.</summary>
public sealed record StationPlan(LinePlan Line, int Place)
{
    const float Pitch = 6.5f;
    const float OutToIn = 3;

    public int MachineId => (Line.WharfId - 1) * LinePlan.Places + Place + 1;

    /// <summary>How far along the belt products are set down.</summary>
    public float Out => Line.FirstOut + Pitch * Place;

    /// <summary>How far along the belt raw cases are taken off.</summary>
    public float In => Out + OutToIn;

    public Vector3 BeltPiece => Line.OnFloor(Out, 1.35f);
    public Vector3 WorkerHome => Line.OnFloor(In, 2);
    public Vector3 Machine => Line.OnFloor(Out + OutToIn / 2, 5.5f);
}
