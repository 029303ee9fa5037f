/*
 * Renders small scenes offscreen at a quarter of the display's size, then checks pixels or counts
 * meshes. Stage adds a ground and the main camera, and Draw returns the pixels with the top row
 * first. AssertTopLit finds a world point in them through Camera.Main, so Stage has to come before
 * it.
 */
namespace Korvallo.Desktop.Tests;

public sealed class WorldRendererTests : DrawingTest
{
    const int UnitsPerPixel = 4;
    const int Width = (int)Display.Width / UnitsPerPixel;
    const int Height = (int)Display.MinHeight / UnitsPerPixel;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Color Brown = new(0.6f, 0.3f, 0.1f);
    /// <summary>
    /// Lowered by half its height, so its position is its centre and its top lies 2 above that.
    /// </summary>
    static readonly Model Cube = new Model().Add(new Model().Box(4, Brown, bevel: 0), y: -2);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Still_moving_and_mirrored_things_get_the_same_light_and_cast_shadows_that_follow_them(bool forStills)
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(forStills);
        var camera = Stage();
        // Scenery and plain nodes alternate, and the last two are mirrored below, so the four
        // cubes cover each pairing.
        Node[] cubes = [Cube.ToScenery("Still"), Cube.ToNode("Moving"), Cube.ToScenery("Still"), Cube.ToNode("Moving")];
        foreach (var (i, cube) in cubes.Index())
        {
            // At height 7 the underside is at 5, which keeps the cube clear of the ground that its
            // shadow falls on.
            Scene.Add(cube).Position = camera.ScreenRay(new(200, 250 + 280 * i)).AtHeight(7);
            cube.LocalScale = new(i < 2 ? 1 : -1, 1, 1);
        }

        var picture = Draw(renderer);
        foreach (var cube in cubes)
        {
            AssertTopLit(picture, cube.Position + 2 * Vector3.Up, Brown, sunshine: 1);
            AssertTopLit(picture, ShadowOf(cube), Grey, sunshine: 0);
        }

        Array.ForEach(cubes, cube => cube.SetActive(false));
        picture = Draw(renderer);
        // The same spots must be sunlit once the cubes are hidden, so no shadow may linger from
        // the first picture.
        Assert.All(cubes, cube => AssertTopLit(picture, ShadowOf(cube), Grey, sunshine: 1));

        // Follows the line to the sun backwards, from the centre of the cube down to the ground.
        static Vector3 ShadowOf(Node cube) => new Ray(cube.Position, Daylight.ToSun).AtHeight(0);
    }

    [Fact]
    public void The_slats_of_a_belt_move_with_its_texture_offset()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer();
        Stage().Size = 5;
        var belt = new Model().Extrude(Outline.Rectangle(2, 1), [(0, 1, -9), (0, 1, 9)], Brown);
        var material = Scene.Add(belt.ToScenery("Belt")).Require<MeshView>().Material;
        // Set before the first picture, so that the offset is the only difference between the two.
        material.Surface = Surface.Belt;
        var before = Draw(renderer);

        material.TextureOffset = new(0, 0.25f);

        Assert.InRange(Draw(renderer).Zip(before).Count(pair => pair.First != pair.Second), 1000, Width * Height / 2);
    }

    [Fact]
    public void The_buffers_of_a_mesh_that_has_gone_are_freed()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer();
        Stage();
        Draw(renderer);
        var ofTheGround = renderer.MeshCount;
        var cube = Scene.Add(Cube.ToNode("Cube"));
        Draw(renderer);
        Assert.True(renderer.MeshCount > ofTheGround);

        cube.DestroyNow();
        using var speck = new OffscreenTarget(1, 1);
        // Frames without the cube, which let its buffers go idle. The ground is still in the scene
        // and must keep its own. One pixel is enough, as the picture is not read.
        for (var frame = 0; frame < 610; frame++)
            renderer.Draw(new(speck.Framebuffer, Rect.Unit));

        Assert.Equal(ofTheGround, renderer.MeshCount);
    }

    /// <summary>The camera stands in the ground, so half of what it sees is behind it.</summary>
    static Camera Stage()
    {
        Scene.Add(new Model().Patch(200, Grey).ToScenery("Ground"));
        var node = Scene.Add(new Node { Tag = Camera.MainTag, LocalEulerAngles = new(35, 225, 0) });
        return node.Add(new Camera { Size = 30 });
    }

    static uint[] Draw(Renderer renderer)
    {
        using var target = new OffscreenTarget(Width, Height);
        renderer.Draw(new(target.Framebuffer, new(0, 0, Width, Height)));
        return target.Read();
    }

    static void AssertTopLit(uint[] picture, Vector3 point, Color paint, float sunshine)
    {
        var pixel = Camera.Main!.WorldToScreen(point) / UnitsPerPixel;
        // Screen height counts upwards and rows count downwards, so a Y of 0 is row Height - 1.
        var found = Color.Unpack(picture[(Height - 1 - (int)pixel.Y) * Width + (int)pixel.X]).Channels.AsVector3();
        var expected = Daylight.On(Vector3.Up, sunshine) * paint.Channels.AsVector3();
        // The distance spans the three channels together, and 0.015 is just under four steps of
        // 1/255.
        Assert.True(Vector3.Distance(expected, found) < 0.015f, $"Expected {expected} at {point} but found {found}");
    }
}
