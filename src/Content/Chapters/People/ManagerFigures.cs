/*
 * Builds the "Managers" node for the office yard: a furnished floor and the people on it, grouped
 * under "Carry", "Transport" and "Sell". Build first pairs skins with furniture as posts, then
 * uses each post twice, to set the piece on the floor and to stand a manager at the same spot. The
 * root lies at the yard's lowest corner, so spots are measured from there.
 */
namespace Korvallo.Content;

/// <summary>The yard of the managers who have no machine or boat: sellers at the back, the rest in a row, porters pacing in front.</summary>
static class ManagerFigures
{
    /// <summary>Nearly to the camera.</summary>
    const float Facing = 25;

    const float SellersRow = 1.5f;

    public static Node Build(Site site)
    {
        var yard = site.Office;
        // The first traders, one for each kind of seafood, get counters; those left over share the
        // middle row with the engineers.
        var (sellers, others) = (
            ManagerSkins.Traders[..Seafood.Kinds.Length],
            ManagerSkins.Traders[Seafood.Kinds.Length..]
        );
        // Halfway between the sellers and the front edge, and 0.3 further forward: 6.05 in a yard
        // 10 deep.
        var middleRow = (SellersRow + yard.Height) / 2 + 0.3f;

        Post[] counters = Row(sellers, [.. Seafood.Kinds.Select(OfficeFurniture.Counter)], SellersRow, from: 1.6f);
        // The remaining traders must come before the engineers, because the groups below cut this
        // row at others.Length. Furniture is matched by index, so every skin here needs a piece.
        Post[] desks = Row(
            [.. others, .. ManagerSkins.Engineers],
            [
                OfficeFurniture.Drums,
                OfficeFurniture.Safe,
                OfficeFurniture.Trophy,
                OfficeFurniture.Parcels,
                OfficeFurniture.Workbench,
            ],
            middleRow,
            from: 2.4f
        );
        var furniture = OfficeFurniture
            .Yard(yard.Size)
            .Each([.. counters, .. desks], (floor, post) => floor.Add(post.Furniture, post.At.X, z: post.At.Y));

        return new Node("Managers") { LocalPosition = InWorld(Vector2.Zero) }
            .With(new ManagersCtrlCom())
            .Add(
                new Node("Carry").Add([.. ManagerSkins.Carriers.Select(Pacing)]),
                new Node("Transport").Add([.. desks[others.Length..].Select(Posted)]),
                new Node("Sell").Add([.. counters.Concat(desks[..others.Length]).Select(Posted)]),
                furniture.ToScenery("Yard")
            );

        Vector3 InWorld(Vector2 spot) => new(yard.Min.X + spot.X, Terrain.Level, yard.Min.Y + spot.Y);

        // Spreads the skins evenly from "from" to 1.3 short of the far side. Three skins from 1.6
        // in a yard 11.3 wide stand at 1.6, 5.8 and 10.
        Post[] Row(Skin[] skins, Model[] furniture, float z, float from) =>
            [
                .. skins.Select(
                    (skin, i) =>
                        new Post(
                            skin,
                            furniture[i],
                            new(float.Lerp(from, yard.Width - 1.3f, i / (skins.Length - 1f)), z)
                        )
                ),
            ];

        // Each has half of the front to pace, so that they never walk through each other.
        Node Pacing(Skin skin, int half)
        {
            // In a yard 8 wide, half 0 paces between 1 and 3.4, and half 1 between 5 and 7.4.
            Vector2 Along(float share) => new(yard.Width * (half + share) / 2, yard.Height - 1);

            var figure = Manager(skin, Along(0.25f));
            figure.Require<Walker>().Speed = People.StrollingSpeed;
            // The target is given in world coordinates, unlike the figure's own position, which is
            // local to the yard.
            figure.Require<ManagerPeopleCom>().targetMovePoint = InWorld(Along(0.85f));
            return figure;
        }
    }

    static Node Posted(Post post) => Manager(post.Skin, post.At);

    static Node Manager(Skin skin, Vector2 at)
    {
        var figure = People.Person(skin.Name, skin).AsAwaitedManager();
        (figure.LocalPosition, figure.LocalEulerAngles) = (new(at.X, 0, at.Y), new(0, Facing, 0));
        return figure;
    }

    sealed record Post(Skin Skin, Model Furniture, Vector2 At);
}
