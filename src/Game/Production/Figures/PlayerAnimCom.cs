namespace Korvallo.Production;

/// <summary>A figure's animator, and the props in its hands: firing a clip shows those that are named after it.</summary>
public sealed class PlayerAnimCom : Component
{
    const float OwnSpeed = -1;
    const int Left = 1;
    const int Right = 2;

    /// <summary>By which clip lengths are divided. The animator keeps a speed of its own.</summary>
    public float AnimSpeed = 1;
    public bool canShowItem = true;

    // Found on first use, for a hidden figure is given its props before its creation hook has run.
    public Animator? anim
    {
        get => field ??= Node.GetInChildren<Animator>(includeInactive: true);
        private set;
    }

    public Node? leftHand => field ??= Bone("arm_L_3");
    public Node? RightHand => field ??= Bone("arm_R_3");

    public void SetAnimator(Animator? animator) => anim = animator;

    /// <summary>0 for a clip that it does not have.</summary>
    public float GetClipLength(string name) => anim?.LengthOf(name) ?? 0;

    public float GetRealClipLength(string name, float Speed = OwnSpeed) =>
        GetClipLength(name) / (Speed == OwnSpeed ? AnimSpeed : Speed);

    public void SetBool(string name, bool value) => anim?.SetBool(name, value);

    public void SetInt(string name, int value) => anim?.SetInt(name, value);

    public int GetInt(string name) => anim?.GetInt(name) ?? 0;

    public void SetFloat(string name, float value) => anim?.SetFloat(name, value);

    public void SetSpeed(float speed) => AnimSpeed = speed;

    public void InitSpeed() => anim?.Speed = 1;

    public float GetSpeed() => anim?.Speed ?? 1;

    public bool IsPlaying(eAnimType clip) => anim?.Current?.Name == clip.ToString();

    public int GetAnimLayerByAnimName(eAnimType clip) => 0;

    public void SetTrigger(string name)
    {
        if (anim is null)
            return;

        ShowItem(name);
        anim.Fire(name);
    }

    public void ChangeShowItem(bool canShow) => canShowItem = canShow;

    /// <summary>Puts away all that the hands hold, sushi apart, and takes out the props of a clip.</summary>
    public void ShowItem(string name)
    {
        if (!canShowItem)
            return;

        const string Filleting = nameof(eAnimType.Salmon_lv2);
        const string Automatic = nameof(eAnimType.Salmon_lv3);
        var (left, right) = name switch
        {
            Filleting => (name + "L", name + "R"),
            _ when name.StartsWith(Automatic, StringComparison.Ordinal) => (Automatic, Automatic),
            _ => (name, name),
        };
        Swap(leftHand, left);
        Swap(RightHand, right);
    }

    /// <param name="index">1 for the left hand, 2 for the right, and 0 for both.</param>
    public void ShowSpecialItem(int index, string name) => Switch(index, name, on: true);

    /// <inheritdoc cref="ShowSpecialItem"/>
    public void HideItem(int index, string name) => Switch(index, name, on: false);

    static void Swap(Node? hand, string name)
    {
        foreach (var held in hand?.Children ?? [])
        {
            if (held.Get<SushiCom>() is null)
                held.SetActive(false);
        }
        Switch(hand, name, on: true);
    }

    static void Switch(Node? hand, string name, bool on)
    {
        foreach (var prop in hand?.Subtree() ?? [])
        {
            if (prop.Name == name)
                prop.SetActive(on);
        }
    }

    void Switch(int index, string name, bool on)
    {
        if (index is 0 or Left)
            Switch(leftHand, name, on);
        if (index is 0 or Right)
            Switch(RightHand, name, on);
    }

    Node? Bone(string name) => anim?.Node.FindRecursive(name);
}
