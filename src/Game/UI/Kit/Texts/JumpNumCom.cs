/*
 * Shows a random text at each rollGap of real time until Select has set one, then writes that,
 * stops and reports it; Reset lets it roll again.
 */
namespace Korvallo.UI;

/// <summary>Makes the label on its node flicker through the texts.</summary>
public sealed class JumpNumCom : TextRoll
{
    [Authored]
    public float rollGap = 0.05f;

    double lastRollTime;
    bool stoped;

    Label numTxt => field ??= Node.Require<Label>();

    public void Reset() => (stoped, selectedTxt) = (false, null);

    protected override void OnFrame()
    {
        if (stoped || Time.RealElapsed - lastRollTime <= rollGap)
            return;

        lastRollTime = Time.RealElapsed;
        if (selectedTxt is not null)
            RollSelectedNum(selectedTxt);
        else if (HasOptions)
            RollNewNum();
    }

    void RollNewNum() => numTxt.Text = GetRandTxt();

    void RollSelectedNum(string text)
    {
        (numTxt.Text, stoped) = (text, true);
        // Comes after stoped is set, so a Reset made by the callback holds.
        Report();
    }
}
