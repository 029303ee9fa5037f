/*
 * Checks which meshes a scene load builds, and by when. Each Mesh gets a factory that writes its
 * name into making, so the list shows which factories ran and how often. Cove is loaded through
 * Scene.Load in one test and as the host's FirstScene in the other.
 */
namespace Korvallo.Engine.Tests;

public sealed class SceneLoadTests
{
    [Theory]
    [InlineData(true, "shown")]
    [InlineData(false, "")]
    public void A_game_that_draws_makes_the_meshes_of_what_a_scene_shows_before_the_scene_comes_in(
        bool draws,
        string made
    )
    {
        using var host = new HeadlessHost(new() { Draws = draws });
        Resources.Catalogue.Add("Scene/Cove", Cove);

        var load = Scene.Load("Cove");
        host.RunUntil(() => load.IsDone);

        Assert.Equal(made, string.Join(' ', making));
    }

    [Fact]
    public void The_first_scene_has_its_meshes_made_before_the_first_frame()
    {
        var catalogue = new Catalogue();
        catalogue.Add("Scene/Cove", Cove);

        using var host = new HeadlessHost(
            new()
            {
                Draws = true,
                Catalogue = catalogue,
                FirstScene = "Cove",
            }
        );

        // No step has been run, so the mesh must have been made while the host was being
        // constructed.
        Assert.Equal("shown", string.Join(' ', making));
    }

    readonly List<string> making = [];

    Node Cove()
    {
        // Two nodes share this mesh, so a single "shown" also proves that it is made once. The
        // crate is inactive, and its mesh must stay unmade.
        var shown = Counted("shown");
        return new Node().Add(
            new Node("boat").With(new MeshView { Mesh = shown }),
            new Node("twin").With(new MeshView { Mesh = shown }),
            new Node("crate") { ActiveSelf = false }.With(new MeshView { Mesh = Counted("hidden") })
        );
    }

    Mesh Counted(string name) =>
        new(() =>
        {
            making.Add(name);
            return [];
        });
}
