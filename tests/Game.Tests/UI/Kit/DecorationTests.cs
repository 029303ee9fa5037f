/*
 * Tests the small components that dress the world: shadows, lamps, turning, hiding and holiday
 * colours. Each is attached to a plain node, the game is stepped, and the result is read from the
 * node or its material. The flat shadow is the exception, as it shows only in the batches gathered
 * for a frame.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public class DecorationTests : WidgetTest
{
    static readonly Model Crate = new Model().Box(1, Color.White, bevel: 0);

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(3, 0)]
    public void A_flat_shadow_lies_where_its_light_throws_it_until_its_caster_is_too_high(float height, int shadows)
    {
        var (crate, light, camera) = (Crate.ToNode("Crate", y: height), Spawn(), new Camera { Size = 30 });
        crate.Require<MeshView>().Material.Name = FlatShadow.MaterialName;
        light.Forward = new(1, -1, 0);
        Scene.Add(crate.With(new ShadowController { m_Light = light }));
        Spawn(camera);
        Game.Step(2);

        var frame = new WorldFrame();
        frame.Gather(camera);

        var casters = frame
            .Meshes.Solid.ToArray()
            .Where(batch => batch.Kind.Mesh == Crate.Mesh && batch.Kind.CastsShadow);
        Assert.Equal(shadows, casters.Count());
        // At height 3 there is nothing to loop over, and the count above is the whole test.
        foreach (var shadow in casters)
        {
            Assert.False(shadow.Kind.IsSeen);
            var rows = frame.Meshes.Records[(shadow.Start + MeshBatch.Header)..];
            // The middle of the crate's lid, as a point. Each dot product with a row gives one
            // world coordinate. The lid is 0.5 + 1 = 1.5 high and the light goes one across for
            // each one down, so its shadow lands at X 1.5, just above the floor.
            var lid = new Vector4(0, 1, 0, 1);
            Assert.Equal(1.5f, Vector4.Dot(rows[0], lid), 0.01f);
            Assert.InRange(Vector4.Dot(rows[1], lid), 0.01f, 0.1f);
        }
    }

    [Fact]
    public void Lamps_take_turns()
    {
        var lamps = new Node().Add(Crate.ToNode("A"), Crate.ToNode("B"), Crate.ToNode("C"));
        Scene.Add(lamps.With(new AlternatelyFlashCom { GroupRoot = lamps }));
        // The query is lazy and reads the colours anew at each assert. Turned into an array here,
        // it would give the first pattern twice.
        var lit = lamps.GetAllInChildren<MeshView>().Select(lamp => lamp.Material.Color == Color.White);

        Game.Run(0.4f);
        Assert.Equal([true, false, true], lit);
        Game.Run(0.2f);
        Assert.Equal([false, true, false], lit);
    }

    [Fact]
    public void Things_spin_or_face_their_way_and_stay_upright()
    {
        var (spinner, walker, drifter) = (
            Spawn(new Rotate()),
            Spawn(new FaceToForwardCom()),
            Spawn(new LookatFrontCom())
        );
        // Placed before the first step, the walker does not take this for a walk and keeps facing
        // Z.
        walker.Position = drifter.Position = new(-5, 0, 0);
        Game.Run(0.5f);
        Assert.Equal(50, spinner.EulerAngles.Y, 2f);
        Assert.Equal(1, walker.Forward.Z, 0.001f);
        Assert.Equal(-1, drifter.Forward.X, 0.001f);

        // The move climbs 3 for 1 across, yet Forward must come out level.
        walker.Position += new Vector3(1, 3, 0);
        Game.Step(2);
        Assert.Equal(1, walker.Forward.X, 0.001f);
    }

    [Fact]
    public void A_node_hides_itself_once_on_the_games_clock_however_fast_the_world_runs()
    {
        var node = Spawn(new AutoUnActiveCom { destroySec = 1 });
        Time.Scale = 5;
        // Had the second been counted in scaled time, a node that is gone after 70 steps would
        // have gone after 14.
        Game.Step(50);
        Assert.True(node.ActiveSelf);
        Game.Step(20);
        Assert.False(node.ActiveSelf);

        node.SetActive(true);
        Game.Step(70);
        Assert.True(node.ActiveSelf);
    }

    [Fact]
    public void An_ordinary_chapter_has_no_holiday_colours()
    {
        var label = new Label();
        Spawn(
            label,
            new ChristmasThemeColorCom
            {
                spriteType = eChristmasSpriteType.colorOfText,
                color_Ori = Palette.Navy,
                color_Chri = Palette.Coral,
            }
        );
        Game.Step(2);

        Assert.Equal(Palette.Navy, label.Color);
    }
}
