namespace Korvallo.Services;

// PENDING
public class IAPListenerCom : Component
{
    public static IAPListenerCom inst;

    public virtual void InitRC() { }

    protected override void OnCreate() => inst = this;
}
