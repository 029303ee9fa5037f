/*
 * Photographs the game's figures on a model stand: each skin alone, each portrait as a sprite, all
 * skins together, and one workman in each of his clips. The figures are made inside the exhibits'
 * actions, after the studio has booted, so that listing the exhibits builds none of them.
 */
namespace Korvallo.Workbench;

/// <summary>Every skin, large and at the size of the game, and the clips that all figures share.</summary>
static class FigureExhibits
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> EachSkin() =>
        Skins
            .All.Concat(ManagerSkins.All)
            .Select(skin => new Exhibit($"Skins/{skin.Name}", studio => Show(studio, skin)));

    [ExhibitFamily]
    static IEnumerable<Exhibit> EachPortrait() =>
        from skin in Skins.All
        select new Exhibit(
            $"Portraits/{skin.Name}",
            studio => SpriteExhibits.Show(studio, () => Figure.Portrait(skin, new(240)))
        );

    [Exhibit("Figures/Clips")]
    static void Clips(Studio studio)
    {
        studio.Boot();
        var figure = Figure.Wearing(Skins.Workman).Holding(Hand.Right, "Cleaver", HandProps.Cleaver);
        figure.LocalEulerAngles = new(0, 90, 0);
        var stand = new ModelStand(studio, figure);
        // Single throws unless the figure has exactly one animator, whose repertoire then supplies
        // all the clips.
        var animator = stand.Animators.Single();
        var load = Cases.Raw.ToNode("Case", x: -0.211f, z: 0.95f, turn: (0, 0, 90));
        // The case hangs from the body, so it follows the body's movement in the carrying clips.
        animator.Node["body"].Add(load);
        foreach (var clip in animator.Repertoire.Clips)
        {
            // Props are switched before every clip, because one figure serves for all: the case
            // shows only while carrying, the cleaver only while chopping.
            load.SetActive(clip == FigureClips.CarryIdle || clip == FigureClips.CarryWalk);
            animator.Node["body/arm_R/arm_R_2/arm_R_3/Cleaver"].SetActive(clip == FigureClips.Chop);
            stand.Shoot(animator, clip);
        }
    }

    [Exhibit("Figures/Crowd")]
    static void Crowd(Studio studio)
    {
        const int PerRow = 4;
        const float Spacing = 2.6f;

        studio.Boot();
        var crowd = new Node();
        foreach (var (i, skin) in Skins.All.Index())
        {
            var figure = Figure.Wearing(skin);
            figure.LocalPosition = new(i % PerRow * Spacing, 0, i / PerRow * Spacing);
            // Turns vary so that the crowd shows fronts, sides and backs: figure 3 turns by 90
            // degrees, figure 4 by 180. Figure 5 turns by 90 again and stands second in the second
            // row, at x = 2.6, z = 2.6.
            figure.LocalEulerAngles = new(0, i % 5 == 4 ? 180 : i % 2 * 90, 0);
            crowd.Add(figure);
        }
        new ModelStand(studio, crowd).Shoot();
    }

    static void Show(Studio studio, Skin skin)
    {
        studio.Boot();
        var figure = Figure.Wearing(skin);
        figure.LocalEulerAngles = new(0, 22, 0);
        new ModelStand(studio, figure).Shoot();
    }
}
