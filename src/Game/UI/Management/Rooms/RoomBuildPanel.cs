namespace Korvallo.UI;

// PENDING
public class RoomBuildPanel : UIObject
{
    public static void OpenRoomBuildPanel(RoomModel room) { }
}
