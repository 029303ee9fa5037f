namespace Korvallo.Engine;

/// <summary>
/// Makes its node and all below it deaf: they still stop the pointer, but nothing new reaches their handlers and no
/// control counts as held. An event that is being delivered is delivered in full, and what has begun hears of its end.
/// </summary>
public sealed class InputLock : Component
{
    public static bool Covers(Node? node) =>
        node is not null && (node.Get<InputLock>() is { Enabled: true } || Covers(node.Parent));
}
