/*
 * Pairs buttons with pages by their index and keeps the selected one in currentIndex. OnCreate
 * gives each button a listener with its own index and paints the first state; a click stores the
 * index, and RefreshColors goes over all the pairs again.
 */
namespace Korvallo.UI;

/// <summary>Buttons that each show one page, and take a colour while they do.</summary>
public sealed class TabColorAreaCom : Component
{
    [Authored]
    public Color selectColor;

    [Authored]
    public Color unSelectColor;

    [Authored]
    public List<Button> buttons = [];

    [Authored]
    public List<Node> tabs = [];

    [Authored]
    public int currentIndex;

    public static void AddButtonListener<T>(Button button, Action<T>? callback, T parameter) =>
        button.Clicked.Add(() => callback?.Invoke(parameter));

    public void OnClickButton(int index)
    {
        Log.Debug($"index::{index}");
        currentIndex = index;
        RefreshColors();
    }

    public void RefreshColors()
    {
        foreach (var (index, button) in buttons.Index())
        {
            // A button without an image goes uncoloured, but its page is still switched.
            button.Image?.Color = index == currentIndex ? selectColor : unSelectColor;
            tabs[index].SetActive(index == currentIndex);
        }
    }

    protected override void OnCreate()
    {
        // RefreshColors reads tabs by the button's index, so a shorter list of tabs would throw
        // there.
        if (buttons.Count != tabs.Count)
            throw new InvalidOperationException("The tab buttons do not match the tab objects");

        foreach (var (index, button) in buttons.Index())
            AddButtonListener(button, OnClickButton, index);
        RefreshColors();
    }
}
