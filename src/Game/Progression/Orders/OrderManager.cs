namespace Korvallo.Progression;

// PENDING
public class OrderManager
{
    public static OrderManager Ins => field ??= new();

    public void Init() { }

    public bool isInit;

    public void Dispose() { }
}
