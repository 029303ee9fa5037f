/*
 * Checks what WorldFrame.Gather makes of the scene for one camera. It sorts mesh views into
 * batches, solid and see-through, and writes a run of records for each copy, which a batch finds
 * by Start and Stride. Scenery that stays still is merged into larger meshes instead. The tests
 * build crates and robots, gather, and read the batches. A frame is gathered repeatedly, so later
 * results also depend on what it kept from earlier calls.
 */
namespace Korvallo.Engine.Tests;

public class WorldFrameTests : EngineTest
{
    static readonly Model Crate = new Model().Box(1, Color.White, bevel: 0);
    /// <summary>
    /// Part leaves Crate itself as it was, so both models can be used side by side.
    /// </summary>
    static readonly Model Robot = Crate.Part("arm", Crate, x: 2);

    readonly WorldFrame frame = new();
    readonly Camera camera = new() { Size = 30 };

    public WorldFrameTests()
    {
        Spawn(camera).EulerAngles = new(35, 225, 0);
        // Backing off along its own line of sight keeps the origin in the middle of the view.
        camera.Node.Position = camera.Node.Forward * -63;
    }

    /// <summary>
    /// Reads the latest gathering, so compare results only after copying them.
    /// </summary>
    MeshBatch[] Solid => frame.Meshes.Solid.ToArray();
    int Triangles => Solid.Sum(batch => batch.Kind.Mesh.Vertices.Length / 3 * batch.Copies);

    [Fact]
    public void Copies_in_view_share_a_draw_whatever_their_colour_and_the_rest_are_culled()
    {
        for (var i = 0; i < 5; i++)
        {
            // The colour belongs to the copy and must not split the batch.
            Scene.Add(Crate.ToNode("Crate", x: i)).Require<MeshView>().Material.Color = new(i / 5f, 0, 0);
            Scene.Add(Robot.ToNode("Robot", z: i));
        }
        Scene.Add(Crate.ToNode("Far", x: 200));
        Scene.Add(Crate.ToNode("Unseen")).Layer = Layers.UI;

        frame.Gather(camera);

        Assert.Equal([(Crate.Mesh, 5), (Robot.Mesh, 5)], Solid.Select(batch => (batch.Kind.Mesh, batch.Copies)));
        // A copy's records begin with its colour. Copy 3 has 3/5 = 0.6 red.
        Assert.Equal(new(0.6f, 0, 0, 1), frame.Meshes.Records[Solid[0].Start + 3 * Solid[0].Stride]);
    }

    [Fact]
    public void What_is_behind_the_camera_is_drawn_and_what_only_throws_its_shadow_into_view_casts_it_unseen()
    {
        // The view is a parallel one, so a negative depth is still on the screen.
        Scene.Add(Crate.ToNode("Behind")).Position = camera.ScreenToWorld(new(Display.Size / 2, -50));
        var gull = Scene.Add(Crate.ToNode("Gull"));
        // It hovers 100 pixels left of the screen, at a height from which its shadow falls inside.
        gull.Position = camera.ScreenRay(new(-100, 640)).AtHeight(15);

        frame.Gather(camera);
        Assert.Equal(
            [(true, true, 1), (false, true, 1)],
            Solid.Select(batch => (batch.Kind.IsSeen, batch.Kind.CastsShadow, batch.Copies))
        );

        // Without a shadow nothing of the gull reaches the view, and its batch goes.
        gull.Require<MeshView>().CastsShadow = false;
        frame.Gather(camera);
        Assert.Equal((true, 1), (Solid.Single().Kind.IsSeen, Solid.Single().Copies));
    }

    [Fact]
    public void A_part_follows_its_node_and_collapses_when_hidden()
    {
        var robot = Scene.Add(Robot.ToNode("Robot", z: 3));
        frame.Gather(camera);
        // Three rows of a matrix, with the place in the last column: 2 from the arm's offset and 3
        // from the robot.
        Assert.Equal([new(1, 0, 0, 2), new(0, 1, 0, 0), new(0, 0, 1, 3)], ArmRows());

        robot["arm"].SetActive(false);
        frame.Gather(camera);
        // Zero rows pull all corners into one point, so the arm vanishes while the mesh stays
        // shared.
        Assert.All(ArmRows(), row => Assert.Equal(Vector4.Zero, row));

        // The arm is the last part of the only copy, so its rows end the records.
        Vector4[] ArmRows() => frame.Meshes.Records[^MeshBatch.RowsPerPart..].ToArray();
    }

    [Fact]
    public void A_part_that_strays_into_view_from_far_away_soon_shows()
    {
        var robot = Scene.Add(Robot.ToNode("Robot", x: 200));
        frame.Gather(camera);
        robot["arm"].Position = Vector3.Zero;

        // Bounds may lag behind the parts, but by no more than 16 gatherings.
        for (var i = 0; i < 16; i++)
            frame.Gather(camera);

        Assert.Single(Solid);
    }

    [Theory]
    [InlineData(1, 1, Winding.Plain)]
    [InlineData(-1, 1, Winding.Mirrored)]
    [InlineData(1, -1, Winding.Mixed)]
    public void Mirrors_turn_triangles_over(float bodyScale, float armScale, Winding expected)
    {
        // A negative scale turns triangles over, and the arm inherits the body's. A mirrored body
        // thus mirrors both, while a mirrored arm alone leaves the two at odds.
        var robot = Scene.Add(Robot.ToNode("Robot"));
        (robot.LocalScale, robot["arm"].LocalScale) = (new(bodyScale, 1, 1), new(armScale, 1, 1));

        frame.Gather(camera);

        Assert.Equal(expected, Solid.Single().Kind.Winding);
    }

    [Fact]
    public void Glass_is_drawn_apart_from_its_frame_and_from_far_to_near()
    {
        // One mesh holds a solid crate and a glass one on top, and they must be drawn in different
        // passes.
        var lamp = Crate.Box(1, Color.White with { A = 0.5f }, y: 1);
        Scene.Add(Crate.ToNode("Near", x: 5)).Require<MeshView>().Material.Color = new(1, 0, 0, 0.5f);
        Scene.Add(Crate.ToNode("Far", x: -5)).Require<MeshView>().Material.Color = new(0, 1, 0, 0.5f);
        Scene.Add(lamp.ToScenery("Between"));

        frame.Gather(camera);

        Assert.All(Solid.SelectMany(batch => batch.Kind.Mesh.Vertices), vertex => Assert.True(vertex.IsSolid));
        // The camera is on the +x side, so -5 comes first. The lamp's record is plain white
        // because its glass is in the vertex colours.
        Assert.Equal(
            [new(0, 1, 0, 0.5f), Vector4.One, new(1, 0, 0, 0.5f)],
            frame.Meshes.SeeThrough.ToArray().Select(batch => frame.Meshes.Records[batch.Start])
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Still_scenery_keeps_only_the_faces_that_the_camera_sees(float mirror)
    {
        Scene.Add(Crate.ToScenery("Crate", x: 4, z: -4)).LocalScale = new(mirror, 1, 1);

        frame.Gather(camera);

        var triangles = Solid.SelectMany(batch => batch.Kind.Mesh.Vertices).Chunk(3).ToList();
        // A box shows three faces to this camera, two triangles each.
        Assert.Equal(6, triangles.Count);
        Assert.All(
            triangles,
            corners =>
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                // The corners must run round the way the normal says, even after mirroring. The
                // product has length 1, twice the area of half a unit square.
                AssertNear(Vector3.Cross(b - a, c - a), corners[0].Normal);
                Assert.True(Vector3.Dot(corners[0].Normal, camera.Node.Forward) < 0);
            }
        );
    }

    [Fact]
    public void A_town_is_a_few_draws_and_hiding_a_crate_rebuilds_only_its_chunk()
    {
        // 3,600 crates, three units apart, reach far beyond the view.
        var crates = (
            from x in Enumerable.Range(-30, 60)
            from z in Enumerable.Range(-30, 60)
            select Scene.Add(Crate.ToScenery("Crate", x * 3 + 1, 0, z * 3 - 2))
        ).ToList();
        frame.Gather(camera);
        var (before, triangles) = (Solid.Select(batch => batch.Kind.Mesh).ToList(), Triangles);
        Assert.InRange(before.Count, 2, 20);
        // Six triangles a crate: at least 350 crates are drawn, and at most a third of all.
        Assert.InRange(triangles, 6 * 350, 6 * crates.Count / 3);

        frame.Gather(camera);
        // Nothing changed, so still shadows drawn earlier can be used again.
        Assert.False(frame.StillShadowsChanged);

        // This one is in view: x = 1 gives 4 and z = -2 gives -8.
        crates.Single(crate => crate.Position == new Vector3(4, 0, -8)).SetActive(false);
        frame.Gather(camera);
        // Every other chunk must keep the very same mesh object.
        Assert.Single(Solid.Select(batch => batch.Kind.Mesh).Except(before));
        Assert.Equal(triangles - 6, Triangles);
        Assert.True(frame.StillShadowsChanged);
    }

    [Fact]
    public void Scenery_that_moves_after_all_is_drawn_by_itself()
    {
        var crate = Scene.Add(Crate.ToScenery("Crate"));
        frame.Gather(camera);

        crate.Position = Vector3.Up;
        frame.Gather(camera);

        // It is back to the model's own mesh, and no merged copy is left behind to draw or to cast
        // a shadow.
        Assert.Same(Crate.Mesh, Solid.Single().Kind.Mesh);
        Assert.Empty(frame.StillCasters);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(65)]
    public void The_shadow_map_covers_the_view_and_moves_by_whole_texels(float size)
    {
        camera.Size = size;
        var (landmark, firstPlace) = (new Vector3(1.234f, 2, 5.678f), (Vector2?)null);
        for (var step = 0; step < 50; step++)
        {
            // The steps are uneven on purpose, so the map cannot land on whole texels by luck.
            camera.Node.Position += new Vector3(0.37f, 0, -0.21f);
            var fit = ShadowFit.For(new(camera));

            Assert.InRange(MathF.Max(fit.Area.Width, fit.Area.Height), 1, ShadowFit.MapSize);
            foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            foreach (var height in (float[])[-5, 1.531f, 11])
            {
                var seen = camera.ScreenRay(corner * Display.Size).AtHeight(height);
                // Clip space runs from -1 to 1, a box of size 2. Ground and roofs seen at the
                // screen's corners must lie within.
                Assert.True(Bounds.Around(Vector3.Zero, new(2)).Contains(Vector3.Transform(seen, fit.ToClip)));
            }

            // Half the area's size turns clip units into texels. A fixed point may move only by
            // whole ones, or shadow edges would flicker as the camera glides.
            var place = Vector3.Transform(landmark, fit.ToClip).XY * fit.Area.Size / 2;
            var shift = place - (firstPlace ??= place);
            AssertNear(Vector2.Round(shift), shift, within: 0.01f);
        }
    }

    [Fact]
    public void A_shadow_shape_keeps_the_bulk_of_a_mesh_in_fewer_triangles_and_never_rises_above_it()
    {
        // The strip is 0.02 thick, far below the grain of 0.25, and lies on top of the box at y =
        // 2.
        var taped = new Model().Box(2, Color.White, bevel: 0.02f).Box((2, 0.02f, 0.02f), Color.Black, y: 2, z: 0.98f);

        var shape = taped.Mesh.ShadowShape(grain: 0.25f);

        // One plain box is left: no bevels and no strip.
        Assert.Equal(12 * 3, shape.Vertices.Length);
        AssertNear(new Vector3(2), shape.PartBounds[0].Size, within: 0.1f);
        Assert.InRange(shape.PartBounds[0].Max.Y, 0, 2);
    }

    [Fact]
    public void A_boat_has_a_wake_only_for_a_while_after_it_has_sailed()
    {
        var boat = Spawn(new Wake());
        Host.Step();
        // A jump of ten units in one step is not sailing and must leave no wake.
        boat.Position = new(0, 0, -10);
        Host.Run(0.5f);
        Assert.False(HasWake());

        for (var i = 0; i < 60; i++)
        {
            // Six units in one second, in small steps.
            boat.Position += Vector3.Forward * 0.1f;
            Host.Step();
        }
        Host.Run(1);
        Assert.True(HasWake());

        Host.Run(5);
        Assert.False(HasWake());

        bool HasWake()
        {
            frame.Gather(camera);
            return frame.Meshes.SeeThrough is [{ Kind.Surface: Surface.Wake }];
        }
    }

    [Fact]
    public void A_steady_picture_allocates_nothing()
    {
        for (var i = 0; i < 40; i++)
        {
            Scene.Add(Crate.ToScenery("Crate", x: i));
            Scene.Add(Robot.ToNode("Robot", z: i).With(new Wake()));
            Scene.Add(Crate.ToNode("Ghost", z: -i)).Require<MeshView>().Material.Color = new(1, 1, 1, 0.5f);
        }
        // The first gatherings may allocate while buffers grow and scenery is merged.
        frame.Gather(camera);
        frame.Gather(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Gather(camera);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
