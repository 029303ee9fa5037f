/*
 * Takes in the belt piece, finds its two forms by name, sets their surfaces scrolling and shows
 * the one that fits the hyper state. The piece stays hidden while the machine is locked; Open
 * shows it and picks the form again.
 */
namespace Korvallo.Production;

// The short belt on which products wait for a gap. It has a plain form, and a fine one for a line that runs by itself.
public partial class ProcessingMachineCom
{
    const float PieceSpeed = 0.4f;
    const float PieceCheckDelay = 0.5f;

    readonly List<LumaroUvScrollDemo> _addedItemChilds = [];
    Node? _addedItem;

    public void AddedItem(Node? item)
    {
        if (item is null)
            return;

        var room = Player.GetCurrentChapterUseIndex() == 0 ? 0 : machineModel.GetRoomPos();
        var line = (int)machineModel.GetSeaFoodType() % RoomCom.WharvesPerRoom + 1;
        _addedItemChilds.Clear();
        for (var form = 1; form <= 2; form++)
        {
            if (Child(Child(item, $"R{room}_{line}_{form}"), "polySurface20240") is { } surface)
                _addedItemChilds.Add(surface.Add(new LumaroUvScrollDemo { SpeedBuff = PieceSpeed }));
        }
        SupportBehavior.AddCallbackAfter(PieceCheckDelay, () => UpdateAddedChilds());

        _addedItem = item;
        item.SetParent(Node);
        item.SetActive(IsUnlocked());

        static Node? Child(Node? parent, string prefix) => parent?.Children.FirstStartingWith(prefix);
    }

    void UpdateAddedChilds(params object[] args)
    {
        // The plain form was added first, the fine one second. Unless both were found, neither is
        // switched.
        if (_addedItemChilds is not [var normal, var hyper, ..])
            return;

        var isHyper = BeltEnergeSystem.Inst.GetHyperState((int)machineModel.GetSeaFoodType());
        normal.Node.Parent!.SetActive(!isHyper);
        hyper.Node.Parent!.SetActive(isHyper);
    }
}
