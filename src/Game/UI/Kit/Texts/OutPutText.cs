/*
 * Shows a growing prefix of fullText from the fixed step, where index marks the next cut. Setting
 * the text starts again from nothing. FinishTxt shows the whole at once, but isFinishTxtAnim turns
 * true at the fixed step after it.
 */
using System.Text.RegularExpressions;

namespace Korvallo.UI;

/// <summary>A label that types its <see cref="text"/> out. What lies between tags comes all at once.</summary>
public sealed partial class OutPutText : Label
{
    [Authored]
    public float updateGap = 0.1f;

    string fullText = "";
    int index;
    double lastUpdateTime;

    public bool isFinishTxtAnim { get; private set; }

    /// <summary>Reads as much as has been typed.</summary>
    public string text
    {
        get => Text;
        set => (fullText, Text, index, isFinishTxtAnim) = (value, "", 0, false);
    }

    [GeneratedRegex(@"\G(<(color|b|i|size).*?>.*?</\2>)*")]
    private static partial Regex SpansAhead { get; }

    public void FinishTxt() => Text = fullText;

    protected override void OnCreate()
    {
        if (Text != "")
            text = Text;
    }

    protected override void OnFixedStep()
    {
        if (fullText == "" || fullText == Text)
            isFinishTxtAnim = true;
        else if (Time.Elapsed - lastUpdateTime > updateGap)
            TypeOn();
    }

    /// <summary>
    /// The index moves on after the cut, so "ab" shows as "", "a", "ab". A tagged span of nine
    /// characters at the start is taken whole by the first cut, so its tags are not shown half
    /// typed.
    /// </summary>
    void TypeOn()
    {
        lastUpdateTime = Time.Elapsed;
        index += SpansAhead.Match(fullText, index).Length;
        Text = fullText[..index];
        index = Math.Min(index + 1, fullText.Length);
    }
}
