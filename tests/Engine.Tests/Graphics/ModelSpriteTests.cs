/*
 * Paints models into 48 by 48 pictures and reads single pixels back. The tests cover framing,
 * light, outline and the moment of building. ModelSprite gets a factory for its node, not the node
 * itself, so a test can count the calls. Level looks straight at the model, which makes the pixel
 * positions easy to work out.
 */
namespace Korvallo.Engine.Tests;

public class ModelSpriteTests : EngineTest
{
    const int Side = 48;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Viewpoint Level = new(Pitch: 0, Turn: 0);

    [Fact]
    public void A_model_fills_its_picture_unmirrored_and_without_its_hidden_parts()
    {
        // The pair is 2 wide and 1 tall. The hidden hat is 5 wide and would shrink the pair if it
        // counted towards the framing.
        var model = new Model()
            .Box(1, Red, x: 0.5f, bevel: 0)
            .Part("right", new Model().Box(1, Blue, bevel: 0), x: -0.5f)
            .Part("hat", new Model().Box(5, Color.White), hidden: true);

        var picture = new ModelSprite("Pair", new(Side), () => model.ToNode("Pair")) { Viewpoint = Level }.Paint(
            Side,
            Side
        );

        // It faces us, so its +x is on our left.
        Assert.True(At(picture, 2, 24) is { R: > 0.6f, B: 0, A: 1 });
        Assert.True(At(picture, 45, 24) is { R: 0, B: > 0.6f, A: 1 });
        // The pair fills the width of 48, so it is 24 rows tall and lies in rows 12 to 35.
        Assert.Equal([0, 1, 1, 0], ((int[])[10, 14, 33, 37]).Select(y => At(picture, 12, y).A));
    }

    [Fact]
    public void It_has_the_light_and_the_shadows_of_the_world()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        // The small patch hovers over the large one and shades part of it.
        var model = new Model().Patch(8, grey).Patch(2, grey, y: 3);

        var picture = new ModelSprite("Shelter", new(Side), () => model.ToNode("Shelter")).Paint(Side, Side);

        // Pixel 0 is empty. The two commonest colours are the sunlit and the shaded ground, in
        // that order, and Zip drops the blended rest. Half grey returns half of the daylight.
        var commonest = picture.Pixels.Where(pixel => pixel != 0).CountBy(pixel => pixel).OrderBy(pair => -pair.Value);
        foreach (var (pixel, sunshine) in commonest.Select(pair => pair.Key).Zip([1, 0]))
            AssertNear(Daylight.On(Vector3.Up, sunshine) / 2, Color.Unpack(pixel).Channels.AsVector3(), within: 0.01f);
    }

    [Fact]
    public void An_outline_goes_round_it_within_the_picture()
    {
        var cube = new Model().Box(1, Red, bevel: 0);
        var sprite = new ModelSprite("Cube", new(Side), () => cube.ToNode("Cube"))
        {
            Viewpoint = Level,
            Outline = Blue,
        };

        var picture = sprite.Paint(Side, Side);

        // One clear pixel is left at the rim, then come two of outline, and the cube starts at 3.
        // The model has to shrink to make room.
        Assert.Equal([Color.Clear, Blue, Blue], ((int[])[0, 1, 2]).Select(x => At(picture, x, 24)));
        Assert.Equal(0, At(picture, 3, 24).B);
    }

    [Fact]
    public void It_is_built_only_when_first_drawn()
    {
        var builds = 0;
        var sprite = new ModelSprite("Nothing", new(Side), () => new($"Nothing{++builds}"));
        Assert.Equal(0, builds);

        // The second call at the same density must return the first result.
        Assert.Equal(sprite.Rasterise(1), sprite.Rasterise(1));
        Assert.Equal(1, builds);
    }

    static Color At(Texture picture, int x, int y) => Color.Unpack(picture.Pixels[y * picture.Width + x]);
}
