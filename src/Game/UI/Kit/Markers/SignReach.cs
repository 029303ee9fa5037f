namespace Korvallo.UI;

/// <summary>Makes a tap on a sign a tap on what it stands for, also where the sign rises above that one's collider.</summary>
public sealed class SignReach : Component, IOnClick
{
    [Authored]
    public Node Owner;

    public void OnClick() => Owner.Send(nameof(OnClick));
}
