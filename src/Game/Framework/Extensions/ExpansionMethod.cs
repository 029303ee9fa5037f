namespace Korvallo.Framework;

/// <summary>
/// Small operations on the game's own things. Those whose names the base library uses too (Add, Max, Min) are not
/// extensions: call them through the class.
/// </summary>
public static partial class ExpansionMethod
{
    const float UsualCaseGapTime = 0.3f;

    // Clockwise from the lower left.
    static readonly Vector2[] CornerFractions = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public static eMachineType ToMachineType(this SeafoodType seafood) => (eMachineType)(seafood + 1);

    public static SeafoodType ToSeafoodType(this eMachineType machine) => (SeafoodType)(machine - 1);

    /// <summary>The seconds between two cases on the belt that feeds the worker's machine.</summary>
    public static float GetCaseGapTime(this WorkerBaseCom worker) =>
        worker.WorkedMachine is { IsDestroyed: false, _mainConveyorBeltCom: { IsDestroyed: false } belt }
            ? belt.CasesGapTime
            : UsualCaseGapTime;

    /// <summary>The first on a tie.</summary>
    public static T Max<T>(T data1, T data2)
        where T : IComparable<T> => Compare(data1, data2) >= 0 ? data1 : data2;

    /// <summary>The first on a tie.</summary>
    public static T Min<T>(T data1, T data2)
        where T : IComparable<T> => Compare(data1, data2) <= 0 ? data1 : data2;

    /// <summary>None for an empty text.</summary>
    public static string? UpperFirstChar(this string? input) =>
        string.IsNullOrEmpty(input) ? null : input.InitialToUpper();

    public static Vector3 SetX(Vector3 vector, float value) => vector.WithX(value);

    /// <summary>A destroyed node does not count as null here.</summary>
    public static bool IsNullSceneObject(this Node? node) => node is null;

    public static void SetState(this Node node, bool state) => node.SetActive(state);

    /// <summary>After that much real time, unless it is in that state now. Nothing in between calls it off.</summary>
    public static void SetState(this Node node, bool state, float time)
    {
        if (node.ActiveSelf == state)
            return;

        MainThread.After(
            time,
            () =>
            {
                if (node.IsAlive())
                    node.SetActive(state);
            }
        );
    }

    /// <summary>In the world, clockwise from the lower left.</summary>
    public static Vector3[] GetRectCorners(this WidgetRect rect) =>
        Array.ConvertAll(CornerFractions, corner => PointAt(rect, corner));

    /// <inheritdoc cref="GetRectCorners"/>
    public static Vector3 GetRectCorner(this WidgetRect rect, int index) =>
        PointAt(rect, CornerFractions[Math.Clamp(index, 0, CornerFractions.Length - 1)]);

    /// <summary>In the world.</summary>
    public static Vector3 GetRectCenter(this WidgetRect rect) => PointAt(rect, new(0.5f));

    static Vector3 PointAt(WidgetRect rect, Vector2 fraction) => rect.Node.ToWorld(new(rect.Area.At(fraction), 0));

    static int Compare<T>(T data1, T data2)
        where T : IComparable<T> =>
        data1 is null || data2 is null ? throw new ArgumentNullException("data1 or data2") : data1.CompareTo(data2);
}
