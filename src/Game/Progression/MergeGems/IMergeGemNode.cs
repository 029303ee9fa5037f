namespace Korvallo.Progression;

/// <summary>The HUD's button of the gem board: it shows what waits on the board while the board is shut.</summary>
public interface IMergeGemNode
{
    enum State
    {
        None,
        Box,
        Exclaim,
        Reward,
    }

    void ChangeState(State state, int Num);

    /// <summary>Boxes arrived while the board was shut: they fly into the button.</summary>
    void GetNewBox(int boxCount);
}

/// <summary>A slot of the open board, which shows what lies in it and takes gems that are dropped on it.</summary>
public interface IMergeGemsHandler
{
    /// <summary>Takes the gem image under this node as the slot's own, and flies it home.</summary>
    void Catch(Node target);

    /// <summary>The image that the slot shows now.</summary>
    Node GetReceiver();

    /// <summary>Lights up while a gem of this grade is being dragged, if the slot holds one.</summary>
    void SelectType(MergeGemSystem.GemType type);

    void SwitchType(MergeGemSystem.GemType type);

    /// <summary>The slot has just paid this much.</summary>
    void Shake(BigInteger reward);
}
