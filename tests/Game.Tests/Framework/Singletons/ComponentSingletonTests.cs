/*
 * Checks where a component singleton's instance comes from: one placed in the scene is found and
 * lost with that scene, while one made on demand outlives the next change.
 */
namespace Korvallo.Game.Tests;

public class ComponentSingletonTests
{
    [Fact]
    public void One_in_the_scene_is_found_and_goes_with_it_while_one_that_was_made_stays()
    {
        using var host = new HeadlessHost(new() { Catalogue = new Catalogue().Add("Scene/Empty", () => new Node()) });
        var placed = Scene.Add(new Node()).Add<Lighthouse>();
        Assert.Same(placed, Lighthouse.inst);
        // Still 1 after two reads of inst, so finding the component initialises it once.
        Assert.Equal(1, Lighthouse.inst.Inits);

        ChangeScene();
        var made = Lighthouse.inst;
        Assert.NotSame(placed, made);

        ChangeScene();
        Assert.Same(made, Lighthouse.inst);

        void ChangeScene()
        {
            // The load completes over later frames, so the host must run before inst is read
            // again.
            var load = Scene.Load("Empty");
            host.RunUntil(() => load.IsDone);
        }
    }

    sealed class Lighthouse : ComponentSingleton<Lighthouse>
    {
        public int Inits { get; private set; }

        protected override void OnInit() => Inits++;
    }
}
