/*
 * Draws one album tab from the player's unlock state as it stands when Init runs, and hands the
 * tab's seafood to the callback on a click.
 */
namespace Korvallo.UI;

/// <summary>A seafood's tab in the album, locked until one of its machines is built.</summary>
public sealed class CollectionSelectNodeCom : Component
{
    public SeafoodType seafoodType { get; private set; }

    public void Init(SeafoodType seafood, Action<SeafoodType> action)
    {
        seafoodType = seafood;
        var isOpen = DataStatic.player.IsUnlockMachine(seafood);
        var (icon, button) = (Node.Require<Image>("CustomerIcon"), Node.Require<Button>());
        Node["Lock"].SetActive(!isOpen);
        (icon.Node.ActiveSelf, icon.Sprite, button.Interactable) = (isOpen, seafood.Picture, isOpen);
        // Call Init once per tab, since each call adds another click handler.
        button.Clicked.Add(() => action(seafood));
    }

    public void OnChangeChoose(bool isChosen) => Node["Choose"].SetActive(isChosen);
}
