/*
 * Keeps the camera's x and z between two corner nodes and leaves its height alone. IsValidPosition
 * and IteratePosition both ask IsInBox, which checks whether Boxed would alter a position, and
 * RepositionCamera clamps with the same Boxed. IteratePosition strides away from the optimum to
 * the first place inside, then halves its way back to the edge.
 */
namespace Korvallo.Production;

public sealed partial class CameraMovementController
{
    const int SearchTries = 150;
    /// <summary>
    /// With 150 tries the search reaches 745 times the direction's length; the first try is the
    /// optimum itself.
    /// </summary>
    const float SearchStride = 5;
    const int SearchHalvings = 20;

    public void RefreshBounds(out Vector3 lower, out Vector3 upper) =>
        (lower, upper) =
            cameraBound1.IsAlive() && cameraBound2.IsAlive()
                ? (
                    Vector3.Min(cameraBound1.Position, cameraBound2.Position),
                    Vector3.Max(cameraBound1.Position, cameraBound2.Position)
                )
                : default;

    /// <summary>The second axis of the box is the world's z.</summary>
    public bool IsValidPosition(bool testX, bool testY) => IsInBox(Node.Position, testX, testY);

    /// <summary>Goes to the place inside the box that is nearest to the optimum, looking along a direction from it.</summary>
    public void IteratePosition(Vector3 optimum, Vector3 direction, bool testX, bool testY)
    {
        for (var i = 0; i < SearchTries; i++)
        {
            var (inside, outside) = (optimum + direction * (SearchStride * i), optimum);
            if (!IsInBox(inside, testX, testY))
                continue;

            for (var halving = 0; halving < SearchHalvings; halving++)
            {
                // The inside end is in the box at every step, so it can be used as it stands
                // afterwards. After a first hit at 15, 7.5 is tried, then 3.75 or 11.25.
                var middle = (inside + outside) / 2;
                (inside, outside) = IsInBox(middle, testX, testY) ? (middle, outside) : (inside, middle);
            }
            Node.Position = inside;
            return;
        }
        Log.Error("IteratePosition(): Valid position not found!");
    }

    bool IsInBox(Vector3 position, bool testX, bool testY) =>
        Boxed(position) is var boxed && (!testX || boxed.X == position.X) && (!testY || boxed.Z == position.Z);

    Vector3 Boxed(Vector3 position) =>
        Vector3.Clamp(position, cameraBound1.Position, cameraBound2.Position).WithY(position.Y);

    void RepositionCamera() => Node.Position = Boxed(Node.Position);
}
