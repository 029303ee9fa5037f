/*
 * Lists the manager, recipe and product screens. Nearly all of them rest on one of two saves:
 * SomeHired, which gives managers different levels and cards by their ids, and SomeRecipes. The
 * ids passed to Details are chosen to match the arithmetic in SomeHired, so a change to one calls
 * for a look at the other.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class ManagerScreens
{
    static PlayerModel Player => DataStatic.player;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<ManagerPanel>(save: SomeHired),
            Of<ManagerPanel>(ShowTheRarest, SomeHired, "rare"),
            Details(1, "promote"),
            Details(4, "locked"),
            Details(37, "dear"),
            Details(23, "top"),
            Of<ManagerRoastPanel>(Grumble),
            Of<RecipePanel>(save: SomeRecipes),
            Of<RecipeDetailsPanel>(game => OpenRecipe(game, 1), SomeRecipes),
            Of<RecipeDetailsPanel>(game => OpenRecipe(game, 3), SomeRecipes, "locked"),
            Of<RecipeUnlockPanel>(_ => RecipeUnlockPanel.OpenPanel(SeafoodType.Salmon, 2)),
            Of<CollectionPanel>(save: SomeRecipes),
            Of<ProductUnlockPanel>(Unveil, SomeRecipes),
        ];

    static Exhibit Details(int id, string label) =>
        Of<DetailsPanel>(_ => DetailsPanel.AddDetailPanel(Player.GetManagerById(id)!), SomeHired, label);

    static void SomeHired()
    {
        Saves.FactoryBuilt(2, level: 120);
        Player.SetStar(12, needTween: false);
        // Ids divisible by 4 are left out, which is why manager 4 serves as the locked one.
        foreach (var manager in Player.GetAllManager().Where(manager => manager.GetId() % 4 != 0))
        {
            manager.SetUsedCardNum(1);
            // Manager 23 gets the top level and the others 1 to 3. Manager 37, for example, gets
            // level 2, as 37 % 3 is 1, and 2 unused cards, as 37 % 5 is 2. Manager 1 gets 14
            // unused cards for the promotion.
            manager.SetLv(manager.GetId() == 23 ? Const.MANAGER_MAX_LEVEL : 1 + manager.GetId() % 3);
            manager.SetUnusedCardNum(manager.GetId() == 1 ? 14 : manager.GetId() % 5);
        }
    }

    static void ShowTheRarest(Play game)
    {
        var list = Mgr.uiMgr.Add<ManagerPanel>().m_panel.ScrollRect;
        game.Run(0.5f);
        game.Click("ManagerPanel/MButton");
        // Scrolled after the click, so that the position applies to the list as the button leaves
        // it. Zero is the end of the list.
        list.NormalizedPosition = Vector2.Zero;
    }

    static void Grumble(Play game)
    {
        ManagerRoastPanel.OpenWharf(Player.GetWharfById(1)!, IsMale: false);
        game.Run(1);
    }

    static void SomeRecipes()
    {
        Saves.FactoryBuilt(1, level: 120);
        Player.collectionModels[0].SetGetReward(0);
    }

    static void OpenRecipe(Play game, int stage)
    {
        // Opens from the first row of the recipe list, where the stage number picks the button: 1
        // for the plain exhibit, 3 for the locked one.
        var first = Mgr.uiMgr.Add<RecipePanel>().m_panel.Content.GetItem(0).rowObject;
        game.Run(0.5f);
        game.Click(first[$"IconItem/Stage{stage}/DetailsBtn"]);
    }

    static void Unveil(Play game)
    {
        ProductUnlockPanel.OpenPanel(SeafoodType.Salmon, 2);
        game.Run(1);
    }
}
