namespace Korvallo.Framework;

/// <summary>The base of a component that has one instance: the one in the scene, or else a new one that outlives scenes.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    static T? m_inst;

    public static T inst
    {
        get
        {
            if (!m_inst.IsAlive())
            {
                m_inst = Scene.Find<T>() ?? Scene.AddPersistent<T>(typeof(T).Name);
                m_inst.OnInit();
            }
            return m_inst;
        }
    }

    /// <summary>Once, when it is first reached through <see cref="inst"/>.</summary>
    protected virtual void OnInit() { }
}
