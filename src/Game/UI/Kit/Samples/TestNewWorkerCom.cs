namespace Korvallo.UI;

public enum TestAnimType
{
    Idle,
    Lobster_lv1,
    Lobster_lv2,
    Salmon_lv1,
    Salmon_lv2,
    Salmon_lv3,
    Tuna_lv1,
    Tuna_lv3,
    BostonLobster_lv1,
    BostonLobster_lv2,
    Seabass_lv2,
    Shrimp_lv1,
    Shrimp_lv2,
    Shrimp_lv3,
}

/// <summary>Previews one of the figures below it. A and D step through its clips, R rests it, and Z and C change its skin.</summary>
public sealed class TestNewWorkerCom : Component
{
    const string SalmonItem = "Salmon";

    [Authored]
    public int playerIndex;

    /// <summary>This and the next hold the things for a hand, until the figure takes them over.</summary>
    [Authored]
    public Node leftHand;

    [Authored]
    public Node RightHand;

    PlayerAnimCom anim;
    TestAnimType index;
    int skinIndex = 1;

    public void OpenItem(TestAnimType type)
    {
        var name = $"{type}".StartsWith(SalmonItem, StringComparison.Ordinal) ? SalmonItem : $"{type}";
        HideItems();
        foreach (var item in leftHand.Subtree().Concat(RightHand.Subtree()).Where(node => node.Name == name))
            item.SetActive(true);
    }

    protected override void OnCreate()
    {
        foreach (var (place, child) in Node.Children.Index())
            child.SetActive(place == playerIndex);
        anim = Node[playerIndex].Require<PlayerAnimCom>();
        (leftHand, RightHand) = (HandOver(leftHand, anim.leftHand!), HandOver(RightHand, anim.RightHand!));
        HideItems();
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown("R"))
        {
            index = TestAnimType.Idle;
            anim.SetTrigger(nameof(eAnimType.Idle));
        }
        if (StepBy("A", "D") is not 0 and var clips)
            PlayClip((TestAnimType)Math.Clamp((int)index + clips, 0, (int)TestAnimType.Shrimp_lv3));
        if (StepBy("Z", "C") is not 0 and var skins)
            ChangeSkin(skins);
    }

    static int StepBy(string back, string forward) =>
        Keys.WentDown(forward) ? 1
        : Keys.WentDown(back) ? -1
        : 0;

    static Node HandOver(Node holder, Node hand) => hand.Add([.. holder.Children.Reverse()]);

    void HideItems()
    {
        foreach (var item in leftHand.Children.Concat(RightHand.Children))
            item.SetActive(false);
    }

    void PlayClip(TestAnimType type)
    {
        index = type;
        anim.SetTrigger($"{type}");
        OpenItem(type);
    }

    // Beside the skins lie the bones, which have no mesh of their own.
    void ChangeSkin(int steps)
    {
        Node[] skins = [.. anim.anim!.Node.Children.Where(child => child.Get<MeshView>() is not null)];
        skinIndex = Math.Clamp(skinIndex + steps, 1, skins.Length);
        foreach (var (place, skin) in skins.Index())
            skin.SetActive(place + 1 == skinIndex);
    }
}
