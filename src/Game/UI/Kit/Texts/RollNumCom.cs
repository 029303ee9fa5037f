/*
 * Rolls two clones of the template upwards, one height apart, and gives a clone a new text when it
 * wraps from the top to the bottom. currentId counts these wraps, and the speed changes at most
 * once per count, so the ramps follow texts passed and not time. Once Select has set a text, the
 * reel slows down so that it halts with that text in the window.
 */
namespace Korvallo.UI;

public enum eRollNumState
{
    Wait,
    Start,
    WaitToStop,
    ReadyToStop,
    StartToStop,
    Stop,
}

/// <summary>A slot machine's reel: two copies of a template chase each other up through a window.</summary>
public sealed class RollNumCom : TextRoll
{
    const float MAX_ROLL_SPEED = 800;

    /// <summary>How many texts pass while it speeds up, and again while it slows down.</summary>
    const int STOP_ID = 3;

    /// <summary>
    /// Rounded up so that three steps are enough: 267, 534, 800 on the way up and 533, 266, 0 on
    /// the way down.
    /// </summary>
    static readonly float countedDecelerate = MathF.Ceiling(MAX_ROLL_SPEED / STOP_ID);

    /// <summary>Hidden, as high as the window, and with its label in "TextNum".</summary>
    [Authored]
    public Node template;

    Node[] textObjs = [];
    float currentSpeed;
    int currentId;
    int selectedId;
    /// <summary>
    /// The count at the last speed change. A new roll sets it to -1, which matches no count, so the
    /// reel gets its first push while at rest.
    /// </summary>
    int lastChangeSpeedId;

    public eRollNumState currentState { get; private set; }

    float num_height => template.Rect.Size.Y;

    /// <summary>Sets it rolling.</summary>
    public override void SetRandOptions(Dictionary<string, float> options)
    {
        base.SetRandOptions(options);
        // A text picked before the first roll is kept, but one left from a finished roll would
        // make the new one stop on it.
        if (currentState == eRollNumState.Stop)
            selectedTxt = null;
        (currentState, lastChangeSpeedId) = (eRollNumState.Start, -1);
        InitObjs();
    }

    protected override void OnFrame()
    {
        if (currentState is eRollNumState.Wait or eRollNumState.Stop)
            return;

        for (var i = textObjs.Length - 1; i >= 0; i--)
            MoveTxt(textObjs[i]);
        RefreshSpeed();
    }

    static void ResetObj(Node copy, string text, float y)
    {
        copy.Require<Label>("TextNum").Text = text;
        copy.LocalPosition = new(0, y, 0);
        copy.SetActive(true);
    }

    void InitObjs()
    {
        if (textObjs is [])
            textObjs = [template.Clone(template.Parent), template.Clone(template.Parent)];
        ResetObj(textObjs[0], GetRandTxt(), -num_height);
        ResetObj(textObjs[1], GetRandTxt(), 0);
    }

    void MoveTxt(Node copy)
    {
        var y = copy.LocalPosition.Y + Time.RealDelta * currentSpeed;
        while (y > 1.5f * num_height)
            y -= 2 * num_height;
        copy.SetLocalY(y);
        if (y <= num_height)
            return;

        currentId++;
        if (currentState == eRollNumState.ReadyToStop)
            (selectedId, currentState) = (currentId + STOP_ID, eRollNumState.StartToStop);

        // If the count is 10 when the stop begins, selectedId is 13. The copy that wraps at 11
        // gets the text, as 13 = 11 + 2, and stands in the window at 12, when the speed reaches 0.
        var isChosen = currentState == eRollNumState.StartToStop && selectedId == currentId + textObjs.Length;
        ResetObj(copy, isChosen ? selectedTxt! : GetRandTxt(), y - 2 * num_height);
    }

    void RefreshSpeed()
    {
        if (currentId == lastChangeSpeedId)
            return;

        switch (currentState)
        {
            case eRollNumState.Start:
                if (ChangeSpeed(towards: MAX_ROLL_SPEED))
                    currentState = eRollNumState.WaitToStop;
                break;
            case eRollNumState.WaitToStop when selectedTxt is not null:
                currentState = eRollNumState.ReadyToStop;
                break;
            case eRollNumState.StartToStop when ChangeSpeed(towards: 0):
                currentState = eRollNumState.Stop;
                Report();
                break;
        }
    }

    /// <summary>Says whether it has got there.</summary>
    bool ChangeSpeed(float towards)
    {
        (lastChangeSpeedId, currentSpeed) = (currentId, Scalar.MoveTowards(currentSpeed, towards, countedDecelerate));
        return currentSpeed == towards;
    }
}
