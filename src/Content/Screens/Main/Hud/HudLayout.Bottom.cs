/*
 * Builds the bottom of the HUD: the drifting water, the row of menu buttons and the gift bag.
 * MainMenu makes its buttons through Menu, which adds a red dot when it is given a news event;
 * OrderButton starts from the same Menu and hangs a gauge, a tick and a hop on its icon. Pictures
 * are looked up by the name they were given, so both uses of a name must match.
 */
namespace Korvallo.Content;

static partial class HudLayout
{
    /// <summary>The game gives the gift's picture its size, in units of a wider sheet than ours.</summary>
    const float GiftScale = 0.56f;

    /// <summary>It is one wave wider than the screen, and drifts by just that.</summary>
    static Node Swell()
    {
        // Must equal one wave of the picture. The strip is 720 + 90 = 810 wide, so after drifting
        // 90 to the left it still covers 720, and the jump back shows the same waves.
        const float Wavelength = 90;
        var water = Plate("Water", Art("Main/dock")).Size(720 + Wavelength, 148).At(Anchor.BottomLeft).Solid();
        return water.With(
            new TweenPlayer
            {
                Make = node =>
                    node.Rect.TweenAnchoredPosition(new(-Wavelength, 0), 7).Ease(Ease.Linear).Repeat().InRealTime(),
            }
        );
    }

    static Node MainMenu() =>
        Row(
                "MainMenu",
                Menu(
                    "BottomButton/Achieve",
                    "AchieveIcon",
                    Icons.Recipes,
                    "MainPanel_Recipes",
                    RedPointEvent.Collection
                ),
                Menu("BottomButton/Machine", "MachineIcon", Icons.Machine, "MainPanel_Machines"),
                Menu("BottomButton/Manager", "ManagerIcon", Icons.Manager, "MainPanel_Managers", RedPointEvent.Manager),
                OrderButton(),
                Menu("BottomButton/Shop", "ShopIcon", Icons.Shop, "MainPanel_Shop", RedPointEvent.Shop)
            )
            .Gap(10)
            .Along(Anchor.Bottom, y: 12);

    static Node Menu(string path, string iconName, Sprite sprite, string key, string? news = null)
    {
        var button = MenuButton(path, sprite, key, picture: iconName);
        if (news is null)
            return button;

        // The dot hangs on the picture and starts hidden; this line has to run before Badged,
        // which needs the dot to tie it to the event.
        button[iconName].Holding(Badge("RedPoint").At(Anchor.TopRight, 22, -16).Hidden().Called(out var dot));
        return button.Badged(news, dot);
    }

    static Node OrderButton()
    {
        var button = Menu(
            "BottomButton/Order",
            "OderIcon",
            Art(ImgNameConst.OrderIcon),
            "MainPanel_Orders",
            RedPointEvent.Order
        );
        // The gauge and the tick share the icon's corner and both start hidden. The hop does not
        // play by itself, and it aims at the fixed OrderIconRest plus 14, not at the current
        // place, so a restart midway does not push the icon higher.
        button["OderIcon"]
            .Holding(
                // A loading truck's gauge: the green arc runs round a pale groove, so a little of it still reads.
                Plate(
                        "ProgressBg",
                        Plates.Pill,
                        Icon("Groove", Art("Theme/ring"), 44).Tinted(Palette.Steel).At(Anchor.Center),
                        Ring("Progress", Tone.Green, 44).At(Anchor.Center),
                        Plate("Hub", Plates.Pill).Tinted(Palette.White).Size(20).At(Anchor.Center)
                    )
                    .Tinted(Palette.Navy)
                    .Size(52)
                    .At(Anchor.TopRight, 24, -4)
                    .Hidden(),
                Icon("Completer", Icons.Check, 56).At(Anchor.TopRight, 24, 2).Hidden()
            )
            .With(
                new TweenPlayer
                {
                    PlaysByItself = false,
                    Make = icon =>
                        icon.Rect.TweenAnchoredPosition(MainPanel.OrderIconRest + new Vector2(0, 14), 0.35f).Yoyo(),
                }
            );
        return button;
    }

    static Node GiftBag()
    {
        var time = Plate("Bg", Plates.Pill, Note("TimeText").Outlined().Filling(new(Unit, 0, Unit, 0)))
            .Tinted(Palette.Navy with { A = 0.85f })
            .Size(116, 30);
        var discount = Plate(
                "HotImg",
                Plates.Badge,
                Note("HotTitle").Tinted(Color.White).Filling(new(Unit, 2, Unit, 2))
            )
            .Size(76, 38)
            .Tilted(-10);
        // The game changes the size of this picture, so Reach has a size of its own and stays at
        // 180.
        var gift = Icon("GiftBagNode", Art("Atlases/MainPanelAtlas/giftbag2"), 180)
            .Holding(
                Plate("Reach", Plates.Nothing).Solid().Size(180).At(Anchor.BottomLeft),
                OnGift(time, 92, -8),
                OnGift(discount, 186, 132)
            )
            .With(new SurpButton { AnimationType = SurpButton.ActionType.Scale, TrigerEvtTime = 0 })
            .At(Anchor.Center, y: 22);

        // About this point, both of its sizes and places share their lower left corner.
        gift.Rect.Pivot = new(0.45f, 22f / 120);
        return Box("LeftMenu", gift.Hidden()).At(Anchor.BottomLeft, 62, 196).Scaled(GiftScale);

        static Node OnGift(Node tag, float x, float y)
        {
            // The scale of 1 / 0.56, about 1.79, cancels that of the outer box, so a tag shows at
            // the size it was given. With the pivot in the middle, x and y mark the tag's centre,
            // in the gift's larger units.
            tag.At(Anchor.BottomLeft, x, y).Scaled(1 / GiftScale).Rect.Pivot = new(0.5f);
            return tag;
        }
    }
}
