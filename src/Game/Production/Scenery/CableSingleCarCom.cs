namespace Korvallo.Production;

/// <summary>A cable car, each of whose seats is taken by some resident one time in two.</summary>
public sealed class CableSingleCarCom : Component
{
    const int Residents = 9;

    public List<WorkerBaseCom> workers { get; private set; } = [];

    public void Init()
    {
        workers = Node.GetAllInChildren<WorkerBaseCom>();
        foreach (var rider in workers)
        {
            if (Dice.Range(0, 2) == 0)
                rider.Node.SetActive(false);
            else
            {
                rider.ChangeCurrentCharacter($"resident0{Dice.Range(1, Residents + 1)}");
                rider.Node.Get<Walker>()?.Enabled = false;
            }
        }
    }
}
