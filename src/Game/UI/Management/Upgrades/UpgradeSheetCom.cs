namespace Korvallo.UI;

/// <summary>The widgets of any sheet that upgrades something in view above it, and steps on to its neighbours.</summary>
public abstract class UpgradeSheetCom : Component
{
    const float Zoom = 0.2f;
    const float ZoomSeconds = 0.3f;

    public Button Mask;
    public Button LeftBtn;
    public Button RightBtn;
    public Button CloseBtn;
    public Label Name;
    public Node ManagerNode;

    /// <summary>Takes the camera from the player, until <see cref="ZoomOut"/>.</summary>
    public static void ZoomIn(float zoom = Zoom) =>
        CameraMovementController.inst.ZoomCtr(isZoomIn: true, zoom, ZoomSeconds);

    public static void ZoomOut() => CameraMovementController.inst?.ZoomCtr(isZoomIn: false, Zoom, ZoomSeconds);

    public void Bind(Action close, Action left, Action right)
    {
        Mask.OnTap(close);
        CloseBtn.OnTap(close);
        LeftBtn.OnTap(left);
        RightBtn.OnTap(right);
    }

    protected override void OnCreate()
    {
        Mask = Node.Require<Button>("Mask");
        LeftBtn = Node.Require<Button>("ChangeBtn/Left");
        RightBtn = Node.Require<Button>("ChangeBtn/Right");
        CloseBtn = Node.Require<Button>("MainBg/CloseBtn");
        Name = Node.Require<Label>("MainBg/Top/Name");
        ManagerNode = Node["MainBg/Top/ManagerNode/ManagerNode"];
    }
}
