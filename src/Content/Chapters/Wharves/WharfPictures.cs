/*
 * Describes an atlas with two names for every room and look of boat, and one crane. The boats'
 * models are posed through Posed before they are drawn, and Picture gives all entries the same
 * size, side view and outline.
 */
namespace Korvallo.Content;

/// <summary>The boats and the crane as the screens show them.</summary>
static class WharfPictures
{
    /// <summary>
    /// Names count looks from 1 but Fleet.Boat counts from 0, hence look + 1: look 0 is named as 1.
    /// Both names of a pair show the same boat.
    /// </summary>
    [Resource("SpriteAtlas/WharfAtlas")]
    static Atlas Build() =>
        new(
            "WharfAtlas",
            [
                .. from room in Enumerable.Range(1, Fleet.Rooms)
                from look in Enumerable.Range(0, Fleet.Looks)
                from name in new[] { Const.MANAGER_BOAT, Const.BOAT }
                select Picture(string.Format(name, room, look + 1), () => Posed(Fleet.Boat(room, look))),
                Picture(Const.CARNE, () => Cranes.Quay(4.4f, Palette.Coral).ToNode("Crane")),
            ]
        );

    static ModelSprite Picture(string name, Func<Node> model) =>
        new(name, new(200, 160), model) { Viewpoint = Viewpoint.Side, Outline = Palette.Navy };

    static Node Posed(Node boat)
    {
        // Holding the first moment of the clip gives a fixed pose; the boat must carry an
        // Animator.
        boat.Require<Animator>().Hold(FleetClips.Stowed, at: 0);
        return boat;
    }
}
