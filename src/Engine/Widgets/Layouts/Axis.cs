/*
 * Picks a vector's component by axis; the enum's order supplies the element index.
 */
namespace Korvallo.Engine;

enum Axis
{
    X,
    Y,
}

static class Axes
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => vector[(int)axis];

        public Vector2 With(Axis axis, float value) => vector.WithElement((int)axis, value);
    }
}
