namespace Korvallo.Shop;

/// <summary>A card of a chest, with its name and the day's count of free ones.</summary>
public sealed class ChestItemCom : BoxItemCom
{
    public Label chestTittle;
    public Label processor;

    protected override void OnCreate()
    {
        base.OnCreate();
        chestTittle = Node.Require<Label>("Desc");
        processor = Node.Require<Label>("Process");
    }
}
