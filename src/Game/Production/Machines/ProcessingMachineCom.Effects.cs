/*
 * Plays the machine's effects. Messages from a look's clips arrive at PlayFire, IceBreak and
 * ChangeGlassColor, which do nothing if the current look lacks the part. UpdateBuffInfo turns the
 * two boosts on and off from the player's buffs, and Celebrate marks an unlock or an upgrade.
 */
namespace Korvallo.Production;

public partial class ProcessingMachineCom
{
    const float HurriedWalk = 2;

    static readonly Color ClearGlass = new(1, 1, 1, 0.5f);
    static readonly Color GlowingGlass = new(0.7075472f, 0.4342268f, 0.07676221f, 0.5f);

    Emitter _AccelSystem;
    Emitter _ProfitSystem;
    /// <summary>
    /// This and isProfiting remember what was switched on, so that a boost that has run out is
    /// switched off once.
    /// </summary>
    bool isAccing;
    bool isProfiting;

    public Emitter UnlockEffect => Node.Require<Emitter>("levelup_yellow");

    /// <summary>The flame of a look that has a cook of its own built in.</summary>
    public Emitter? ParticleSystem =>
        field ??= CurrentWorkMachine?.Find("fishworker02/body/arm_R/arm_R_2/joint1/SoftTallFireRed")?.Get<Emitter>();

    public void PlayFire() => ParticleSystem?.Play();

    public void IceBreak()
    {
        if (GetSeafoodType() != SeafoodType.Scallop)
            return;
        if (CurrentWorkMachine?.Find("m02/zhengbing_break")?.Get<Animator>() is not { } shards)
            return;

        shards.Speed = Accel;
        shards.Play(shards.Repertoire.Clips[0].Name);
        // The whole block goes as its shards start, or both would be seen at once.
        CurrentWorkMachine.Find("m02/zhengbing")?.SetActive(false);
    }

    /// <summary>The oven's door glows while a lobster is behind it.</summary>
    public void ChangeGlassColor(bool put) =>
        CurrentWorkMachine?.Find("m06/men")?.Get<MeshView>()?.Material.Color = put ? GlowingGlass : ClearGlass;

    Emitter AddBoostEffect(string name)
    {
        var (effect, place) = (
            Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Effect, name)!.Clone(Node),
            UnlockEffect.Node
        );
        // The clone takes over the place, turn and size of the unlock effect, so that node must
        // exist first.
        effect.LocalPosition = place.LocalPosition;
        effect.LocalRotation = place.LocalRotation;
        effect.LocalScale = place.LocalScale;
        effect.SetActive(true);
        return effect.Require<Emitter>();
    }

    void UpdateBuffInfo(params object[] args)
    {
        // A running buff reaches unlocked machines only, and is applied again on each call, which
        // picks up a changed speed. Without a buff, only a machine still boosted has anything to
        // undo.
        if (Player.HasAccBuff() ? IsUnlocked() : isAccing)
            SetAcc(Player.HasAccBuff());
        if (Player.HasIncomBuff() ? IsUnlocked() : isProfiting)
            Switch(_ProfitSystem, isProfiting = Player.HasIncomBuff());
    }

    void SetAcc(bool on)
    {
        isAccing = on;
        worker.ChangeDozeItemSpeed(Player.GetAnimSpeed());
        worker.WalkSpeed = on ? HurriedWalk : 1;
        Switch(_AccelSystem, on);
    }

    static void Switch(Emitter effect, bool on)
    {
        if (on)
            effect.Play();
        else
            effect.Stop();
    }

    void Celebrate()
    {
        // Stopped first, so that a burst still playing starts anew.
        UnlockEffect.Stop();
        UnlockEffect.Play();
    }

    void OnMachineUpgrade(object[] args)
    {
        if (IsAboutMe(args))
            Celebrate();
    }
}
