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
        var making = new List<string>();
        Mesh Counted(string name) =>
            new(() =>
            {
                making.Add(name);
                return [];
            });
        var shown = Counted("shown");
        Resources.Catalogue.Add(
            "Scene/Cove",
            () =>
                new Node().Add(
                    new Node("boat").With(new MeshView { Mesh = shown }),
                    new Node("twin").With(new MeshView { Mesh = shown }),
                    new Node("crate") { ActiveSelf = false }.With(new MeshView { Mesh = Counted("hidden") })
                )
        );

        var load = Scene.Load("Cove");
        host.RunUntil(() => load.IsDone);

        Assert.Equal(made, string.Join(' ', making));
    }
}
