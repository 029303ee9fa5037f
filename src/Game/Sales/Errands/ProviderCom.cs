namespace TarvikGames;

/// <summary>A place to fetch cases from.</summary>
public class ProviderCom : ReceiverCom
{
    [Authored(Optional = true)]
    public Node? providePos;

    /// <summary>The cases that workers have been promised.</summary>
    public int currentOccupyNum;

    public int CanTakeNum() => currentCaseNum - currentOccupyNum;

    public virtual bool CanTake(int num) => CanTakeNum() >= num;

    public virtual void Occupy(int num) => currentOccupyNum += num;

    public virtual void TakeAway(int num)
    {
        (currentCaseNum, currentOccupyNum) = (Math.Max(currentCaseNum - num, 0), Math.Max(currentOccupyNum - num, 0));
        Refresh();
    }

    public virtual Node GetProvidePos() => providePos ?? Node;
}

/// <summary>What a machine has made.</summary>
public class BasePileCom : ProviderCom;
