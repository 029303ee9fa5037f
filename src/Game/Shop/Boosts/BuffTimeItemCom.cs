/*
 * Finds the picture and the label that BuffTimeItem fills in, by paths below the row's node.
 */
namespace Korvallo.Shop;

public sealed class BuffTimeItemCom : Component
{
    public Image BuffTimeImg;
    public Image IconImg;
    public Label TimeTxt;

    protected override void OnCreate()
    {
        BuffTimeImg = Node.Require<Image>();
        IconImg = Node.Require<Image>("Icon");
        TimeTxt = Node.Require<Label>("Time");
    }
}
