/*
 * Draws a list item by turning its untyped data into text and taking that as the sprite's name,
 * shown on the image that PicNodeCom found.
 */
namespace Korvallo.UI;

/// <summary>One picture, by the name of its sprite.</summary>
public sealed class PicNode : ItemAdapter<PicNodeCom, object>
{
    protected override void Draw(object name) => m_panel.PicIconImg.ShowSprite($"{name}");
}

public sealed class PicNodeCom : Component
{
    public Image PicNodeImg;
    public Image PicIconImg;

    protected override void OnCreate() =>
        (PicNodeImg, PicIconImg) = (Node.Require<Image>(), Node.Require<Image>("PicIcon"));
}
