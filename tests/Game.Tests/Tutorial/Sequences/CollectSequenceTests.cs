/*
 * Plays the tour of the recipe book that starts when a machine makes a new product. RecipesAhead
 * shapes the save before the game starts, and MakeNextProduct takes a salmon machine over the
 * threshold. The tests then follow the guide to its end, disturb it, set it off during another
 * tour or restart the game. The finished flag in the tutorial info tells whether the tour is still
 * ahead, so the save starts with it cleared.
 */
namespace Korvallo.Game.Tests;

public sealed class CollectSequenceTests() : SequenceTest(RecipesAhead)
{
    /// <summary>One level short of the income level at which a machine makes its next product.</summary>
    const int ShortOfNextProduct = 99;

    /// <summary>A built cove whose products are all known, with only the recipe book's tour still ahead.</summary>
    static void RecipesAhead()
    {
        Saves.FactoryBuilt(0, level: ShortOfNextProduct);
        // This comes after FactoryBuilt has set the machine levels, because each line's reach
        // index is taken from the highest click level for its type.
        foreach (var line in DataStatic.player.GetAllCollection())
            line.SetReachIndex(DataStatic.player.GetMachineMaxClickLevel(line.GetSeafoodType()));
        DataStatic.GetTutorialInfo().hasFinishCollectTutorial = false;
    }

    static MachineModel FirstSalmonMachine =>
        Player.GetAllUnlockMachine().First(machine => machine.GetMachineType() == SeafoodType.Salmon.ToMachineType());

    /// <summary>The upgrade that makes a new product, as the machine's row does it.</summary>
    static void MakeNextProduct()
    {
        // 99 + 1 = 100 takes the machine over the threshold. The level has to be set before the
        // inspection, which is what notices the new product.
        FirstSalmonMachine.SetIncomeLv(ShortOfNextProduct + 1);
        RedPointManager.Inst.InspectCollection();
    }

    [Fact]
    public void The_first_new_product_leads_to_the_recipe_book_where_the_first_gems_are_claimed()
    {
        Assert.False(Hud.AchieveBtn.Interactable);
        MakeNextProduct();
        Assert.Equal(TutorialType.Collect, Game.Panel<TutorialPanel>().CurrentType);
        var gems = Player.GetGem();

        // Stopping at the details panel shows that the flag is already in the save and the gems
        // are paid before the tour ends.
        Game.FollowGuide(() => IsOpen<RecipeDetailsPanel>());
        Assert.True(Mgr.saveMgr.Load<TutorialInfo>().hasFinishCollectTutorial);
        Assert.True(Player.GetGem() > gems);
        Assert.True(Hud.AchieveBtn.Interactable);
        // The total is taken again here so that the rest of the tour can be shown to pay nothing
        // more.
        var claimed = Player.GetGem();
        Game.FollowGuide();

        Assert.Equal(claimed, Player.GetGem());
        Assert.False(IsOpen<RecipeDetailsPanel>());
        Assert.True(IsOpen<RecipePanel>());
        Assert.False(IsOpen<TutorialPanel>());
    }

    [Fact]
    public void Stray_clicks_and_the_back_key_at_every_step_leave_the_tour_to_finish()
    {
        MakeNextProduct();

        Game.FollowGuide(stray: Strays.Wander(Game));

        Assert.True(DataStatic.tutorial.HasFinishCollectTutorial());
        Assert.False(IsOpen<TutorialPanel>());
    }

    [Fact]
    public void A_new_product_in_the_middle_of_another_tour_leaves_that_tour_running()
    {
        // The step object is kept as well as the index, so a restart of the same tour at step 0
        // would not pass for the tour still running.
        var other = Play.Tour(TutorialType.Shop, panel => [new ShowInfoTutorial("Busy!", panel)]);
        Game.Run(0.5f);
        var step = other.currentTutorial;

        MakeNextProduct();
        Game.Run(1);

        Assert.Same(other, Game.Panel<TutorialPanel>());
        Assert.Equal((TutorialType.Shop, 0), (other.CurrentType, other.index));
        Assert.Same(step, other.currentTutorial);
        Assert.False(DataStatic.tutorial.HasFinishCollectTutorial());
    }

    [Fact]
    public void Quitting_after_the_first_moments_does_not_bring_the_tour_back()
    {
        MakeNextProduct();
        // One second is enough for the flag to be set, although the guide has not been followed at
        // all.
        Game.Run(1);
        Assert.True(DataStatic.tutorial.HasFinishCollectTutorial());

        Game.Restart();
        Game.Run(3);

        Assert.False(IsOpen<TutorialPanel>());
        Assert.True(Hud.AchieveBtn.Interactable);
    }
}
