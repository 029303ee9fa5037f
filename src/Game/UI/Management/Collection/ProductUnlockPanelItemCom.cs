/*
 * Shows a product in two steps. RefreshView fills in the pictures and texts and picks the visible
 * layers, and OpenShow later fades the lock out and the product in.
 */
namespace Korvallo.UI;

/// <summary>One product in the showcase's strip.</summary>
public sealed class ProductUnlockPanelItemCom : Component
{
    const float RevealSeconds = 1;

    CanvasGroup IconBg => Node.Require<CanvasGroup>("IconBg");
    CanvasGroup Unlock => Node.Require<CanvasGroup>("Unlock");
    Image Locked => Node.Require<Image>("Locked");

    /// <summary>The target starts veiled, until <see cref="OpenShow"/>.</summary>
    public void RefreshView(CollectionModel recipe, int target)
    {
        // An item at the last stage has no next one, so both of its arrows stay hidden.
        var (isTarget, hasNext) = (recipe.index == target, recipe.index < Recipes.Stages);
        Node.Require<Image>("IconBg").ShowSprite(recipe.BackdropName);
        Node.Require<Image>("IconBg/icon").Sprite = recipe.PictureIn(colour: true);
        Node.Require<Label>("Unlock/Title").Text = recipe.GetCurName();
        Node.Require<Label>("Unlock/MoneyTxt").Text = recipe.Price;
        Node["arrowOn"].SetActive(hasNext && recipe.IsNextUnlock());
        Node["arrowOff"].SetActive(hasNext && !recipe.IsNextUnlock());
        Unlock.Node.SetActive(recipe.IsKnown);
        // The target wears its lock even when the recipe is already known, because OpenShow needs
        // it there to fade away.
        Locked.Node.SetActive(isTarget || !recipe.IsKnown);
        // OpenShow fades both groups up to 1, so they must start from 0.
        if (isTarget)
            IconBg.Alpha = Unlock.Alpha = 0;
    }

    public void OpenShow()
    {
        Locked.TweenAlpha(0, RevealSeconds);
        IconBg.TweenAlpha(1, RevealSeconds);
        Unlock.TweenAlpha(1, RevealSeconds);
    }
}
