/*
 * Checks that the camera's two mappings, world to screen and screen to ray, undo each other, and
 * that Display fits its screen into windows of other shapes.
 */
namespace Korvallo.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void A_ray_through_a_point_of_the_screen_meets_what_is_drawn_there()
    {
        var camera = Spawn().Add(new Camera { Size = 26 });
        (camera.Node.Position, camera.Node.EulerAngles) = (new(43, 36, 18), new(35, 225, 0));
        // It has height 0, so the ray can be cut at that height.
        var ground = new Vector3(12, 0, -25);

        var onScreen = camera.WorldToScreen(ground);

        AssertNear(ground, camera.ScreenRay(onScreen.XY).AtHeight(0));
        // Size is half the height of the view: 26 units up are 640 of 1280 pixels.
        AssertNear(new(0, 640, 0), camera.WorldToScreen(ground + camera.Node.Up * 26) - onScreen, within: 0.01f);
        Assert.True(camera.WorldToScreen(ground + Vector3.Right).X < onScreen.X, "The sea, at +x, lies to the left");
    }

    [Theory]
    [InlineData(360, 640, 1280, 0, 0)]
    [InlineData(720, 1440, 1440, 0, 0)]
    [InlineData(1920, 1280, 1280, 600, 0)]
    [InlineData(720, 2000, 1600, 0, 200)]
    public void The_screen_grows_taller_with_the_window_and_then_gets_bars(
        int x,
        int y,
        int height,
        int left,
        int bottom
    )
    {
        // The width stays 720 and the height is held between 1280 and 1600. A 720 by 2000 window
        // has 400 rows too many, 200 for each bar.
        var used = Display.Fit(new(x, y));

        Assert.Equal(new(720, height), Display.Size);
        Assert.Equal(new(new(left, bottom), new(x - left, y - bottom)), used);
    }
}
