namespace Korvallo.Engine;

/// <summary>Tweens of a node's pose. One that names an axis leaves the other two free.</summary>
public static class NodeTweens
{
    const int X = 0,
        Y = 1,
        Z = 2;

    /// <summary>The share of a path that a node looks ahead, so that it swings round a corner rather than snapping.</summary>
    const float LookAhead = 0.01f;

    extension(Node node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tweens.Value(node, () => node.Position, value => node.Position = value, to, seconds);

        public ValueTween<float> TweenX(float to, float seconds) => node.TweenAxis(X, to, seconds);

        public ValueTween<float> TweenY(float to, float seconds) => node.TweenAxis(Y, to, seconds);

        public ValueTween<float> TweenZ(float to, float seconds) => node.TweenAxis(Z, to, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public ValueTween<float> TweenLocalX(float to, float seconds) => node.TweenLocalAxis(X, to, seconds);

        public ValueTween<float> TweenLocalY(float to, float seconds) => node.TweenLocalAxis(Y, to, seconds);

        public ValueTween<float> TweenLocalZ(float to, float seconds) => node.TweenLocalAxis(Z, to, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tweens.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenScaleX(float to, float seconds) => node.TweenScaleAxis(X, to, seconds);

        public ValueTween<float> TweenScaleY(float to, float seconds) => node.TweenScaleAxis(Y, to, seconds);

        /// <summary>By the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            new(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Blends.Rotation);

        public ValueTween<Quaternion> TweenRotation(Vector3 eulerAngles, float seconds) =>
            node.TweenRotation(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>By the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            new(
                node,
                () => node.LocalRotation,
                value => node.LocalRotation = value,
                Quaternion.Euler(eulerAngles),
                seconds,
                Blends.Rotation
            );

        /// <summary>Turns on the spot, upright, to face a point of the world. Standing on the point, it stays as it is.</summary>
        public ValueTween<Quaternion> TweenFacing(Vector3 point, float seconds)
        {
            var way = (point - node.Position) with { Y = 0 };
            return node.TweenRotation(
                way.Normalized == Vector3.Zero ? node.Rotation : Quaternion.Looking(way),
                seconds
            );
        }

        /// <summary>Turns by an angle about one of its own axes, all the way: 360 is a whole turn.</summary>
        public Tween TweenSpin(Vector3 axis, float degrees, float seconds) =>
            new ScriptedTween(
                node,
                seconds,
                () =>
                {
                    var start = node.LocalRotation;
                    return share => node.LocalRotation = start * Quaternion.AngleAxis(degrees * share, axis);
                }
            );

        /// <summary>
        /// Jolts the scale by an amount and lets it settle. The vibrato is swings a second; the elasticity is how far,
        /// from 0 to 1, it swings past its rest.
        /// </summary>
        public Tween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Punch(node, () => node.LocalScale, value => node.LocalScale = value, by, seconds, vibrato, elasticity);

        /// <summary>As <see cref="PunchScale"/>, for the local position.</summary>
        public Tween PunchPosition(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Punch(
                node,
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                by,
                seconds,
                vibrato,
                elasticity
            );

        /// <summary>From where it is through points of the world, on a curve or in straight lines.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, bool smooth = true, bool facing = false) =>
            node.TweenAlong(
                [.. points],
                seconds,
                smooth,
                () => node.Position,
                (position, way) =>
                {
                    node.Position = position;
                    if (facing)
                        node.Forward = way;
                }
            );

        /// <summary>As <see cref="TweenPath"/>, through points of its parent's space.</summary>
        public Tween TweenLocalPath(
            IEnumerable<Vector3> points,
            float seconds,
            bool smooth = true,
            bool facing = false
        ) =>
            node.TweenAlong(
                [.. points],
                seconds,
                smooth,
                () => node.LocalPosition,
                (position, way) =>
                {
                    node.LocalPosition = position;
                    if (facing && way != Vector3.Zero)
                        node.LocalRotation = Quaternion.Looking(way);
                }
            );

        ValueTween<float> TweenAxis(int axis, float to, float seconds) =>
            Tweens.Value(
                node,
                () => node.Position[axis],
                value => node.Position = node.Position.WithElement(axis, value),
                to,
                seconds
            );

        ValueTween<float> TweenLocalAxis(int axis, float to, float seconds) =>
            Tweens.Value(
                node,
                () => node.LocalPosition[axis],
                value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
                to,
                seconds
            );

        ValueTween<float> TweenScaleAxis(int axis, float to, float seconds) =>
            Tweens.Value(
                node,
                () => node.LocalScale[axis],
                value => node.LocalScale = node.LocalScale.WithElement(axis, value),
                to,
                seconds
            );

        ScriptedTween TweenAlong(
            Vector3[] points,
            float seconds,
            bool smooth,
            Func<Vector3> get,
            Action<Vector3, Vector3> place
        ) =>
            new(
                node,
                seconds,
                () =>
                {
                    Vector3[] route =
                        points is [var first, ..] && (first - get()).Length() < 1e-3f ? points : [get(), .. points];
                    var path = smooth ? Spline.Smooth(route) : Spline.Straight(route);
                    return share =>
                    {
                        var (position, direction) = path.At(share * path.Length);
                        var way = (path.PositionAt((share + LookAhead) * path.Length) - position).Normalized;
                        place(position, share + LookAhead < 1 ? way : direction);
                    };
                }
            );
    }
}
