namespace Korvallo.State;

public sealed class ManagerInfo : BaseSaveInfo
{
    public int id;
    public int lv;
    public int unusedCardNum;

    /// <summary>The cards spent on levels. The manager is hired once there is one.</summary>
    public int usedCardNum;
    public bool autoOrder;

    public static ManagerInfo GetNewManagerInfo(int id, int unusedCardNum) =>
        new() { id = id, unusedCardNum = unusedCardNum };

    public override void InitDefault() => (id, lv, unusedCardNum, usedCardNum, autoOrder) = (0, 0, 0, 0, false);
}
