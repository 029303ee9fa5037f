/*
 * Checks the recipe book and the two screens tied to it, the album and the product showcase.
 * InTheBook starts a game from a built factory and opens the book from the main panel; Salmon then
 * finds a stage on the first page. The tests compare what the screens show with the gems and
 * rewards held by the player's model.
 */
namespace Korvallo.Game.Tests;

public class RecipeScreenTests
{
    /// <summary>
    /// Read anew at each use, so after a Restart it gives the player that is current then.
    /// </summary>
    static PlayerModel Player => DataStatic.player;

    [Fact]
    public void A_recipe_pays_its_gems_once_and_the_album_knows_of_it()
    {
        using var game = InTheBook(chapter: 0);
        // Worked out before the click, while the gems do not yet include the reward.
        var expected = Player.GetGem() + Player.collectionModels[0].GetGem(1);

        // The second click of the two must add nothing, or the sum would exceed a single reward.
        game.DoubleClick(Salmon(game, 1)["CollectBtn"]);

        Assert.Equal(expected, Player.GetGem());
        Assert.True(Salmon(game, 1)["RecipeActiveBg"].ActiveSelf);

        // The album is opened only after a restart, so the collected recipe has to come through
        // the save.
        game.Restart();
        var products = Mgr.uiMgr.Add<CollectionPanel>().m_go.GetAllInChildren<CollectionItemCom>();
        // The album runs the other way from the book: the first stage's product comes last, and
        // the one for level 200 first.
        Assert.Equal([false, false, true], products.Select(product => product.Complete.ActiveSelf));
        Assert.Equal("Raise a Salmon machine to level 200", products.First().LockTxt.Text);
    }

    [Fact]
    public void The_button_of_a_locked_recipe_says_what_it_takes_and_pays_nothing()
    {
        using var game = InTheBook(chapter: 0);
        var gems = Player.GetGem();

        game.Click(Salmon(game, 2)["CollectBtn"]);

        var details = game.Panel<RecipeDetailsPanel>().m_panel;
        Assert.Equal(
            (gems, true, "Raise a Salmon machine to level 100", "seafood_box_0_2_dis"),
            (Player.GetGem(), details.LockItem.ActiveSelf, details.LockTxt.Text, details.RecipeIcon.Sprite!.Name)
        );
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    public void The_book_has_a_page_for_each_seafood_of_the_chapter(int chapter, int pages)
    {
        using var game = InTheBook(chapter);

        Assert.Equal(pages, game.Panel<RecipePanel>().m_go.GetAllInChildren<RecipeItemCom>().Count());
    }

    [Fact]
    public void The_showcase_slides_to_its_product_and_only_then_leads_to_its_page_of_the_book()
    {
        using var game = Play.From(() => Saves.FactoryBuilt(2, level: 100));
        Mgr.uiMgr.CloseUntilMainPanel();
        ProductUnlockPanel.OpenPanel(SeafoodType.Shrimp, 2);
        var showcase = game.Panel<ProductUnlockPanel>().m_panel;
        // At 0.8 seconds the slide is still under way and the button must be hidden; 1.5 seconds
        // later the view has arrived and the button works.
        game.Run(0.8f);
        Assert.False(showcase.Extend.Node.ActiveSelf);

        game.Run(1.5f);
        Assert.Equal(-670, showcase.ViewPort.AnchoredPosition.X, tolerance: 0.5f);
        game.Click(showcase.Extend.Node);
        game.Run(1.5f);

        // Shrimp is at index 4 both in the book's list and in collectionModels.
        var shrimp = game.Panel<RecipePanel>().m_panel.Content.GetItem(4).rowObject;
        game.Click(shrimp["IconItem/Stage2/CollectBtn"]);
        Assert.True(Player.collectionModels[4].IsGetReward(1));
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. The half seconds let one panel settle
    /// before the next click or look.
    /// </summary>
    static Play InTheBook(int chapter)
    {
        var game = Play.From(() => Saves.FactoryBuilt(chapter));
        Mgr.uiMgr.CloseUntilMainPanel();
        game.Run(0.5f);
        game.Click("MainPanel/BottomButton/Achieve");
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Looks the node up at each call, so an assertion after a click sees the row as it is then.
    /// Stages count from 1.
    /// </summary>
    static Node Salmon(Play game, int stage) =>
        game.Panel<RecipePanel>().m_panel.Content.GetItem(0).rowObject[$"IconItem/Stage{stage}"];
}
