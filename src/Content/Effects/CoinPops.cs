namespace Korvallo.Content;

/// <summary>The coins that jump out of whatever earns, and the amount that floats up from it.</summary>
[Kept]
static class CoinPops
{
    const float Scale = 1.6f;
    const float UnitLength = 0.03f;
    const float CritUnitLength = UnitLength * 0.8f;
    const float StartHeight = 2.4f;
    const float TopHeight = 5.2f;

    static readonly Spray Gold = Coins(Palette.Yellow, Color.Hex(0xF59B1C));
    static readonly Spray Purple = Coins(Palette.Gem.Lighter(0.25f), Palette.Gem.Darker(0.12f));

    [Resource("Effect/MultiCoin")]
    static Node Plain() => Pop(Gold, Color.Hex(0xB9F78C));

    [Resource("Effect/MultiCoin_purple")]
    static Node Special() => Pop(Purple, Color.Hex(0xEDC0FF));

    static Node Pop(Spray coins, Color ink) =>
        new Node("MultiCoin") { LocalScale = new(Scale) }
            .With(new Emitter { Spray = coins, StartSpeed = 10 }, new MultiCoinCom())
            .Add(
                Figures("Text", ink).With(Floating()),
                new Node("productCrit")
                    .With(
                        new SpriteView { Sprite = Art("Effects/crit") },
                        new WorldGraphic { UnitLength = CritUnitLength, SortOrder = 2 },
                        new Legible { UnitLength = CritUnitLength },
                        Floating()
                    )
                    .Add(Figures("MoneyText", Color.White).Change<WorldGraphic>(text => text.SortOrder = 3))
                    .Hidden()
            );

    static Node Figures(string name, Color ink) =>
        new Node(name)
            .With(
                new Label { FontSize = 32 },
                new WorldGraphic { UnitLength = UnitLength, SortOrder = 1 },
                new Legible { UnitLength = UnitLength }
            )
            .Outlined()
            .Tinted(ink);

    static TweenPlayer Floating() =>
        new()
        {
            Make = node =>
                Tweens
                    .Sequence(node)
                    .Append(node.TweenScale(1, 0.3f).From(0.3f).Ease(Ease.OutBack))
                    .Insert(0, node.TweenLocalY(TopHeight, 4).From(StartHeight).Ease(Ease.OutQuart)),
        };

    static Spray Coins(Color face, Color rim) =>
        new()
        {
            Mesh = new Model()
                .Plate(Outline.Circle(0.5f, 10), 0.14f, rim)
                .Plate(Outline.Circle(0.37f, 8), 0.18f, face)
                .Mesh,
            // Brighter than their paint, so that they gleam on their shaded side too.
            Colors = [new(1.2f, 1.18f, 1.05f)],
            Duration = 0.2f,
            Bursts = [(0, 5), (0.08f, 3)],
            Outlet = new((8, 26), Radius: 0.2f),
            Life = (0.75f, 0.95f),
            Speed = (0.8f, 1.15f),
            Gravity = 22,
            Spin = (300, 560),
            Tumbles = true,
            Size = (0.6f, 0.8f),
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.15f, 1), (0.75f, 1), (1, 0)),
        };

    /// <summary>
    /// The amount is as large on the screen close up as at the usual zoom: a hole that pays several times a second
    /// would otherwise hide the belt under its figures.
    /// </summary>
    sealed class Legible : Component
    {
        /// <summary>The camera's size at the usual zoom.</summary>
        const float UsualView = 30;

        [Authored]
        public float UnitLength { get; set; }

        WorldGraphic Graphic => field ??= Node.Require<WorldGraphic>();

        protected override void OnLateStep()
        {
            if (Camera.Main is { } camera)
                Graphic.UnitLength = UnitLength * MathF.Min(1, camera.Size / UsualView);
        }
    }
}
