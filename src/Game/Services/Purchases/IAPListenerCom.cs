namespace Korvallo.Services;

/// <summary>The game's end of a store, for the whole run.</summary>
public class IAPListenerCom : Component
{
    public static IAPListenerCom inst { get; private set; }

    /// <summary>Called once the saved records are loaded.</summary>
    public virtual void InitRC() { }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => Scene.Persist(Node);
}
