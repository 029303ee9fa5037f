/*
 * Forwards each pointer event to its matching field and drops the details, so a listener learns
 * only that it happened.
 */
namespace Korvallo.UI;

/// <summary>Turns what the pointer does to its widget into plain callbacks.</summary>
public sealed class UIEventTriggerCom
    : Component,
        IHandlesPress,
        IHandlesClick,
        IHandlesEnter,
        IHandlesExit,
        IHandlesRelease
{
    /// <summary>
    /// Plain assignment replaces an earlier listener, while += keeps it. A field left null is
    /// skipped.
    /// </summary>
    public Action? onPointerDown;
    public Action? onPointerClick;
    public Action? onPointerEnter;
    public Action? onPointerExit;
    public Action? onPointerUp;

    public void OnPress(PointerEvent e) => onPointerDown?.Invoke();

    public void OnClick(PointerEvent e) => onPointerClick?.Invoke();

    public void OnEnter(PointerEvent e) => onPointerEnter?.Invoke();

    public void OnExit(PointerEvent e) => onPointerExit?.Invoke();

    public void OnRelease(PointerEvent e) => onPointerUp?.Invoke();
}
