namespace Korvallo.State;

// PENDING
public class ManagerModel
{
    public ManagerModel(ManagerInfo info) { }

    public int GetPositionId() => 0;

    public eManagerRarity GetStar() => default;

    public int GetUnusedCardNum() => 0;

    public void SetUnusedCardNum(int n) { }
}
