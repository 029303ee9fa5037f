/*
 * Looks up the widgets below its node in OnCreate and offers them as public fields for other code
 * to fill. The paths must match the child nodes' names, and the fields are null until then.
 */
namespace Korvallo.UI;

/// <summary>One line of a chest's odds.</summary>
public sealed class ChestProbabilityInfoCom : Component
{
    public Image ChestProbabilityInfoImg;
    public Image currencyIconImg;
    public Image managerIconImg;
    public Node topLight;
    public Label probability;

    protected override void OnCreate()
    {
        ChestProbabilityInfoImg = Node.Require<Image>();
        currencyIconImg = Node.Require<Image>("currencyIcon");
        managerIconImg = Node.Require<Image>("managerIcon");
        topLight = Node["managerIcon/topLight"];
        probability = Node.Require<Label>("probability");
    }
}
