/*
 * Parses the typed text in each frame with the invariant culture, where a point marks decimals.
 * Text that is no number leaves the last output standing.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>Shows a typed number in the short scale.</summary>
public sealed class ShortScaleExample : Component
{
    [Authored]
    public TextField inputTarget;

    [Authored]
    public Label outputTarget;

    protected override void OnFrame()
    {
        if (double.TryParse(inputTarget.Text, CultureInfo.InvariantCulture, out var inputValue))
            outputTarget.Text = ShortScaleString.parseDouble(inputValue, 1, 1000, useSymbol: true);
    }
}
