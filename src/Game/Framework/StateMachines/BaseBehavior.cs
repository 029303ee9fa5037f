/*
 * Passes each call straight on to EvtDispatcher or SupportBehavior and keeps no list of what was
 * registered. Nothing is unregistered here when the component is destroyed, so a subclass has to
 * remove what it added, with the matching method for each kind of update.
 */
namespace Korvallo.Framework;

/// <summary>A state machine component with short cuts to the event bus and the frame driver.</summary>
public class BaseBehavior : BaseFSMCom
{
    public virtual void AddListener(Events id, Action<object[]> listener) => EvtDispatcher.AddListener(id, listener);

    public virtual void RemoveListener(Events id, Action<object[]> listener) =>
        EvtDispatcher.RemoveListener(id, listener);

    /// <summary>
    /// The delay counts game time by default; with unscaled set it counts real time.
    /// </summary>
    public virtual void AddCbAfter(float seconds, Action callback, bool unscaled = false) =>
        SupportBehavior.AddCallbackAfter(seconds, callback, unscaled);

    public virtual void RemoveCbAfter(Action callback) => SupportBehavior.RemoveCallback(callback);

    public virtual void AddUpdateCb(Action action) => SupportBehavior.AddUpdateAction(action);

    public virtual void RemoveUpdateCb(Action action) => SupportBehavior.RemoveUpdateAction(action);

    public virtual void AddFixedUpdateCb(Action action) => SupportBehavior.AddFixedUpdateAction(action);

    public virtual void RemoveFixedUpdateCb(Action action) => SupportBehavior.RemoveFixedUpdateAction(action);

    public virtual void AddLateUpdateCb(Action action) => SupportBehavior.AddLateUpdateAction(action);

    public virtual void RemoveLateUpdateCb(Action action) => SupportBehavior.RemoveLateUpdateAction(action);
}
