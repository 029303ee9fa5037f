namespace Korvallo.State;

public sealed partial class MarketModel
{
    static readonly int SeafoodCount = Enum.GetValues<SeafoodType>().Length;

    /// <summary>The number of sales in the register.</summary>
    public int GetMoneySelected() => _info.moneyCollected;

    public void SetMoneySelected(int value) => _info.moneyCollected = value;

    /// <summary>What the sales in the register are worth.</summary>
    public BigInteger GetRewardMoney() => _info.rewardMoney.ToMoney();

    public void SetReawrdMoney(BigInteger money) => _info.rewardMoney = money.ToDigits();

    /// <summary>The cases on the shelves, by seafood. This is the saved list, for the caller to change.</summary>
    public List<int> GetInsideCasesHeap() => ClearNegatives(_info.insideHeap);

    /// <summary>The cases that wait at the door, by seafood. This is the saved list, for the caller to change.</summary>
    public List<int> GetoutsideCasesHeap() => ClearNegatives(_info.outsideheap);

    public int GetCurrentInsideRemainingCount() => CountCases(_info.insideHeap);

    public int GetCurrentOutsideRemainingCount() => CountCases(_info.outsideheap);

    /// <summary>In spite of the name, the cases of that seafood on the shelves.</summary>
    public int GetCurrentSeafoodCapacity(SeafoodType seafoodType)
    {
        Pad(_info.insideHeap, SeafoodCount, 0);
        Pad(_info.outsideheap, SeafoodCount, 0);
        return _info.insideHeap[(int)seafoodType];
    }

    /// <summary>In spite of the name, the cases on the shelves of one counter.</summary>
    public int GetCurrentSeafoodCapacityByRoom(int index)
    {
        var cases = 0;
        for (var seafood = 0; seafood < _info.insideHeap.Count; seafood++)
        {
            if (PlayerModel.RoomOf((SeafoodType)seafood) == index)
                cases += _info.insideHeap[seafood];
        }
        return cases;
    }

    static List<int> ClearNegatives(List<int> heap)
    {
        for (var i = 0; i < heap.Count; i++)
            heap[i] = Math.Max(0, heap[i]);
        return heap;
    }

    static int CountCases(List<int> heap)
    {
        var total = 0;
        foreach (var cases in heap)
            total += Math.Max(0, cases);
        return total;
    }

    static void Pad(List<int> list, int length, int filler)
    {
        while (list.Count < length)
            list.Add(filler);
    }
}
