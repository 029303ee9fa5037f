/*
 * Draws a seafood's title and picture and hands its products to the tiles that RecipeItemCom
 * collected.
 */
namespace Korvallo.UI;

/// <summary>One seafood's page of the recipe book.</summary>
public sealed class RecipeItem : ItemAdapter<RecipeItemCom, CollectionModel>
{
    protected override void Draw(CollectionModel page)
    {
        var seafood = page.GetSeafoodType();
        m_panel.Title.Text = seafood.Recipe(0).GetCurName();
        m_panel.Icon.Sprite = seafood.Picture;
        // Recipe 0 gives the page its title, so the tiles start one later: tile 0 takes recipe 1,
        // tile 2 takes recipe 3.
        foreach (var (i, product) in m_panel.nodeComs.Index())
            product.Init(seafood.Recipe(i + 1));
    }
}

public sealed class RecipeItemCom : Component
{
    public Label Title;
    public Image Icon;
    public RecipeItemNodeCom[] nodeComs;

    protected override void OnCreate()
    {
        Title = Node.Require<Label>("IconBg/Title");
        Icon = Node.Require<Image>("IconBg/Icon");
        // Child order decides which product a tile shows, and each child needs a
        // RecipeItemNodeCom.
        nodeComs = [.. Node["IconItem"].Children.Select(child => child.Require<RecipeItemNodeCom>())];
    }
}
