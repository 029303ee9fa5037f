/*
 * Passes each click on to the listeners, unless Interactable is off.
 */
namespace Korvallo.Engine;

public class Button : Control, IHandlesClick
{
    public Listeners Clicked { get; } = new();

    public virtual void OnClick(PointerEvent e)
    {
        if (Interactable)
            Clicked.Raise();
    }
}
