namespace Korvallo.Production;

// PENDING
public class Radar(Vector3 start, Vector3 end, float time, float g)
{
    readonly Vector3 speed = (end - start) / time + Vector3.Up * g * time / 2;

    public float GetFullTime() => time;

    public Vector3 GetPointAt(float sec) => start + speed * sec + Vector3.Down * g * sec * sec / 2;

    public float GetSecAroundY(float height) =>
        speed.Y * speed.Y - 2 * g * (height - start.Y) is > 0 and var square ? (speed.Y + MathF.Sqrt(square)) / g : -1;
}
