namespace CFramework;

/// <summary>The base of a plain class that has one instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly Lock m_lock = new();
    static T? m_inst;

    public static T inst => m_inst ?? Create();

    protected virtual void OnInit() { }

    static T Create()
    {
        lock (m_lock)
        {
            if (m_inst is null)
            {
                m_inst = new();
                m_inst.OnInit();
            }
            return m_inst;
        }
    }
}
