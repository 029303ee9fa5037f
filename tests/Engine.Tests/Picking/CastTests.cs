/*
 * Tests ray, line and sphere casts against box colliders, messages sent to the node that was hit,
 * and trigger volumes. Box places a node with a default collider, one unit wide, on the Z axis,
 * along which the shared ray Ahead looks from the origin. Distances are chosen so that a hit or a
 * miss hangs on a few tenths of a unit.
 */
namespace Korvallo.Engine.Tests;

public sealed class CastTests : EngineTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void A_ray_finds_the_nearest_running_collider_of_its_layers_and_a_message_reaches_it()
    {
        var far = Box(z: 20, Layers.Event);
        var near = Box(z: 10, Layers.Event);
        (near.EulerAngles, near.LocalScale) = (new(0, 90, 0), new(4, 1, 1));
        Box(z: 5, Layers.Default);
        Box(z: -5, Layers.Event);
        Box(z: 6, Layers.Event).Require<Collider>().Enabled = false;
        Box(z: 7, Layers.Event).LocalScale = Vector3.Zero;
        var crate = near.Add<Crate>();

        var hit = Cast.Ray(Ahead, layers: Layers.Event)!.Value;

        Assert.True(hit.Node.Send("OnClick", hit.Point));
        AssertNear(new(0, 0, 8), crate.TappedAt);
        Assert.False(far.Send("OnClick", hit.Point));
        Assert.Null(Cast.Line(Vector3.Zero, new(0, 0, 7.9f), Layers.Event));
        Assert.Null(Cast.Ray(Ahead with { Origin = new(0.6f, 0, 0) }));
    }

    [Fact]
    public void A_sphere_gathers_what_it_touches_nearest_first()
    {
        var (grazed, passed, around) = (Box(z: 10), Box(z: 15), Box(z: 0.8f));
        grazed.Position += new Vector3(1.3f, 0, 0);
        passed.Position += new Vector3(1.3f, 1.3f, 0);
        var hits = new List<CastHit>();

        // The grazed box has its edge at x = 0.8, so the sphere touches it when √(1 - 0.8²) = 0.6
        // short of its face at 9.5, a distance of 8.9. The nearest edge of the passed one is
        // √(0.8² + 0.8²) = 1.13 away, out of reach.
        Cast.Sphere(hits, Ahead, radius: 1, reach: 100);
        Assert.Equal([around, grazed], hits.Select(hit => hit.Node));
        Assert.Equal(8.9f, hits[1].Distance, tolerance: 0.01f);

        // Without a reach the sphere stays at the origin. The list still holds the earlier hits,
        // which the call must replace.
        Cast.Sphere(hits, Ahead, radius: 1);
        Assert.Equal([around], hits.Select(hit => hit.Node));
    }

    [Fact]
    public void A_trigger_volume_counts_bodies_in_and_out_once_each()
    {
        var door = Spawn().Add(new TriggerVolume { Size = new(2) });
        var seen = new List<string>();
        door.Entered += _ => seen.Add("in");
        door.Left += _ => seen.Add("out");
        Box(z: 0);
        var truck = Spawn(new Collider { IsBody = true });

        // The volume ends at 1 and the truck is half a unit deep to either side, so they overlap
        // while |z| is below 1.5: in at 1.4, still in at 0, out at -1.6 and in again. Destroying
        // the truck inside must count as leaving. The plain box at zero is no body and adds
        // nothing.
        foreach (var z in (float[])[5, 1.4f, 0, -1.6f, 0])
        {
            truck.Position = new(0, 0, z);
            Host.Step(3);
        }
        truck.Destroy();
        Host.Step(3);

        Assert.Equal(["in", "out", "in", "out"], seen);
    }

    static Node Box(float z, Layers layer = Layers.Default) =>
        Scene.Add(new Node { Position = new(0, 0, z), Layer = layer }.With(new Collider()));

    sealed class Crate : Component
    {
        public Vector3 TappedAt { get; private set; }

        /// <summary>
        /// Found by its name through Send, so a rename must also change the string in the test.
        /// </summary>
        void OnClick(Vector3 point) => TappedAt = point;
    }
}
