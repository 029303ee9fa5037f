/*
 * Shows or hides the sign of one room and colours it by whether the player can pay. Init looks the
 * room up and sets the first state; after that the unlock events switch the node on or off, and
 * the UI event repaints it. The handlers compare against Id and model, so both must belong to the
 * same room, which Init sees to.
 */
namespace Korvallo.UI;

/// <summary>The balloon over a locked room, from the moment that the room can be bought.</summary>
public sealed class RoomBuildSignCom : Component, IOnClick
{
    readonly Subscriptions listening = new();
    RoomModel? model;

    [Authored]
    public int Id { get; set; }

    Material mat1 => field ??= Node.Require<MeshView>("qipao").Material;

    public void Init(int roomId)
    {
        Id = roomId;
        model = DataStatic.player.GetRoomById(roomId);
        // A missing room gives null, which does not equal false, so the sign hides and the model
        // is read no further.
        Node.SetActive(
            model?.GetUnlock() == false
                && DataStatic.player.GetMachineById(model.roomData.UnlockMachineId)?.IsUnlocked() == true
        );
        RefreshColor();
    }

    public void OnClick() => RoomBuildPanel.OpenRoomBuildPanel(model!);

    public void SetColor(bool affordable) => mat1.Color = SignColors.Of(affordable);

    protected override void OnCreate()
    {
        listening.Add(Events.OnRoomUnlock, OnRoomUnlock);
        listening.Add(Events.OnMachineUnlock, OnMachineUnlock);
        listening.Add(Events.OnUpdateUI, RefreshColor);
    }

    protected override void OnStart() => Init(Id);

    protected override void OnEnable() => RefreshColor();

    protected override void OnDestroy() => listening.Clear();

    void OnRoomUnlock(object[] args)
    {
        if ((int)args[0] == Id)
            Node.SetActive(false);
    }

    void OnMachineUnlock(object[] args)
    {
        // Without a model the right side is null, which no int equals, so the sign stays as it is.
        if ((int)args[0] == model?.roomData.UnlockMachineId)
            Node.SetActive(true);
    }

    void RefreshColor()
    {
        if (model is not null)
            SetColor(
                new RoomUnlcokCost(DataStatic.player.GetMoney(), DataStatic.player.GetStar()) >= model.GetUnlockCost()
            );
    }
}
