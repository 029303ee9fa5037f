namespace Korvallo.Engine.Tests;

/// <summary>Gives each test a root canvas, and short ways to fill it.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Root = Spawn(new Canvas());

    protected static Vector2 Middle => Display.Size / 2;

    protected Node Root { get; }

    /// <summary>A widget of that size in the middle of its parent.</summary>
    protected static Node Widget(Node parent, float width, float height, params Component[] components)
    {
        var node = new Node();
        node.Rect.Size = new(width, height);
        parent.Add(node.With(components));
        return node;
    }

    /// <summary>The same, painted and catching taps.</summary>
    protected static Node Solid(Node parent, float width, float height, params Component[] components) =>
        Widget(parent, width, height, [new Image { CatchesTaps = true }, .. components]);

    protected static DrawList Draw()
    {
        var list = new DrawList();
        Canvas.DrawAll(list);
        return list;
    }

    protected static void AssertNear(Rect expected, Rect actual, float within = 0.01f)
    {
        AssertNear(expected.Min, actual.Min, within);
        AssertNear(expected.Max, actual.Max, within);
    }

    /// <summary>Fills a whole texture, and remembers how sharp it was asked to be.</summary>
    protected sealed class PlainSprite(float width, float height, Edges border = default)
        : Sprite("Plain", new(width, height), border)
    {
        public Texture Texture { get; } = new(1, 1);
        public float Density { get; private set; }

        public override TextureRegion Rasterise(float pixelsPerUnit)
        {
            Density = pixelsPerUnit;
            return new(Texture, Rect.Unit);
        }
    }
}
