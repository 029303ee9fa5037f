/*
 * Checks the figures that people in the game are built from: skins and their bones, triangle
 * counts, the carrying pose and the animator's clips. Most tests dress a figure and clone it, then
 * look at the clone's nodes, since skins must follow the clone's own skeleton.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class FigureTests : EmptySceneTest
{
    [Fact]
    public void Every_skin_of_a_clone_is_one_mesh_on_the_bones_of_that_clone()
    {
        var figure = Figure.Wearing([.. Skins.All]).Clone();

        // Inactive nodes are left out by default, so one hit means that a single skin shows
        // although all are worn.
        Assert.Equal("R1_m", Assert.Single(figure.GetAllInChildren<MeshView>()).Node.Name);
        foreach (var skin in Skins.All)
        {
            var view = figure.Require<MeshView>(skin.Name);
            // A part without vertices has empty bounds, so each listed bone must move some of the
            // mesh.
            Assert.Equal(view.Parts.Length, view.Mesh.PartBounds.Count(part => !part.IsEmpty));
            Assert.All(view.Parts, bone => Assert.True(bone.IsWithin(figure)));
        }
    }

    [Fact]
    public void A_crowd_of_all_the_skins_takes_about_a_thousand_triangles_a_head()
    {
        var crowd = Figure
            .Wearing([.. Skins.All, .. ManagerSkins.All])
            .GetAllInChildren<MeshView>(includeInactive: true);

        // Three vertices make a triangle.
        Assert.InRange(crowd.Average(skin => skin.Mesh.Vertices.Length / 3), 800, 1050);
    }

    [Fact]
    public void Cases_that_are_stacked_as_the_game_stacks_them_stand_upright_before_the_chest()
    {
        var body = Figure.Wearing(Skins.Workman).Clone()["body"];
        // The body bone lies on its side: -0.5 along its x comes out as 0.5 up in the world, and
        // the 90 degrees about z set the case upright again.
        var upper = body.AddChild("Case");
        (upper.LocalPosition, upper.LocalEulerAngles) = (new(-0.5f, 0, 0.95f), new(0, 0, 90));

        AssertNear(new(0, body.Position.Y + 0.5f, 0.95f), upper.Position);
        AssertNear(Vector3.Up, upper.Up);
    }

    [Fact]
    public void A_worker_walks_carries_works_and_dozes_as_he_is_told()
    {
        var animator = Figure.Wearing(Skins.Workman).Clone().Require<Animator>();
        (Action Tell, string Clip)[] shift =
        [
            (() => animator.SetBool("Walk", true), "Walk"),
            (() => animator.SetBool("CarryOn", true), "CarryWalk"),
            (() => animator.SetBool("Walk", false), "CarryIdle"),
            (() => animator.Fire("Chop"), "Chop"),
            (() => animator.SetBool("CarryOn", false), "Chop"),
            (() => animator.Fire("Idle"), "Idle"),
            (() => animator.SetInt("LazyState", 1), "animation_doze"),
            (() => animator.SetInt("LazyState", 0), "Idle"),
        ];

        // The rows share one animator and build on each other, so their order matters: CarryWalk
        // needs Walk still set from the row before.
        foreach (var (tell, clip) in shift)
        {
            tell();
            // The animator changes clip while frames run, not inside the call.
            Host.Step(2);
            Assert.Equal(clip, animator.Current?.Name);
        }
    }
}
