namespace Korvallo.UI;

/// <summary>The sign over something that is yet to be built: blue while the player can afford it, and grey otherwise.</summary>
public sealed class UnlockSignCom : Component
{
    /// <summary>The name of the sign's node, and of the child that holds its meshes.</summary>
    public const string NodeName = "yuanjiaojuxing";

    public bool CanUnlock
    {
        get;
        set => SetColor(field = value);
    }

    Material mat1 => field ??= Node[NodeName][0].Require<MeshView>().Material;
    ClickObjCom m_click => Node.Require<ClickObjCom>();

    public void SetColor(bool affordable) => mat1.Color = SignColors.Of(affordable);

    public void SetClickAction(Action action) => m_click.SetAction(action);
}
