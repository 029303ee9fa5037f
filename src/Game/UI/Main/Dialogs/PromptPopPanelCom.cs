namespace Korvallo.UI;

public sealed class PromptPopPanelCom : Component
{
    /// <summary>The hidden pattern of a message. Its first child is the text, and the end of its first tween is the message's.</summary>
    public Node Tip;

    protected override void OnCreate() => Tip = Node["mask"];
}
