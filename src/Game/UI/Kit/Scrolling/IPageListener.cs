namespace Korvallo.UI;

/// <summary>The screen that a <see cref="PageView"/> reports to.</summary>
public interface IPageListener
{
    /// <summary>Pages count from 1.</summary>
    void ChangePage(int page);

    void ChangeCloseth(bool isDragging);
}
