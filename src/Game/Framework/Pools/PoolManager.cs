namespace CFramework;

// PENDING
public class PoolManager : Singleton<PoolManager>
{
    public void Dispose() { }
}
