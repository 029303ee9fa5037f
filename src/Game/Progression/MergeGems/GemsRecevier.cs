/*
 * Shows one board slot and moves its gem image, while the content itself stays in MergeGemSystem
 * under Index. Init ties the slot to an image and registers it; from then on the board calls
 * SwitchType when the content changes, Catch when images change hands or go home, and Shake when
 * the slot's pay clock runs out. Pointer input goes the other way: OnDrop only sets
 * Board.ExitIndex, whose setter merges or swaps and then calls back into Catch or SwitchType.
 */
using System.Globalization;
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>A slot of the open board: it owns one gem image, lights up for its kind, and takes the gems dropped on it.</summary>
public sealed class GemsRecevier : Component, IMergeGemsHandler, IHandlesDrop, IHandlesEnter, IHandlesExit
{
    const string Atlas = "MergeGemsAtlas";
    const float FlyHome = 0.2f;
    const float Glow = 0.7f;
    const float GlowFade = 0.2f;
    const float BoxFadeIn = 0.3f;
    const float BoxFall = 1000;
    const float Rock = 0.15f;

    /// <summary>
    /// At -1 the slot is off the board, so Held reads None and OnDrop ignores the gem.
    /// </summary>
    public int Index = -1;

    MergeGemImage? img;
    Image m_selectedTypeImg;
    Image m_selectedSelfImg;
    /// <summary>
    /// True only while the fade runs, not while the glow is lit; it keeps repeated enters from
    /// stacking tweens.
    /// </summary>
    bool isShowing;
    bool isFading;
    Atlas? m_atlas;

    static MergeGemSystem Board => MergeGemSystem.Inst;

    GemType Held => Board.GetGemTypeByIndex(Index);

    public void Init(int index, MergeGemImage image)
    {
        (Index, img) = (index, image);
        m_atlas ??= Mgr.assetMgr.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, Atlas);
        image.SetRecevier(this);
        image.Node.Position = Node.Position;
        Board.Register(index, this);
        // Comes last, because SwitchType needs img and the atlas.
        SwitchType(Held);
    }

    public void SwitchType(GemType type)
    {
        if (img is null)
            return;

        var image = img.Image;
        // Running tweens are ended before position and alpha are written, or an earlier flight or
        // fade would overwrite them.
        Tweens.Complete(img.Node);
        Tweens.Complete(image);
        image.CatchesTaps = type != GemType.None;
        img.SetFront(false);
        img.Node.Position = Node.Position;
        image.Color = image.Color with { A = type == GemType.None ? 0 : 1 };
        image.Sprite = type == GemType.None ? null : m_atlas?[((int)type).ToString(CultureInfo.InvariantCulture)];

        // Remove succeeds once for each new box, so a slot that is set up again shows the box
        // already lying there.
        if (type == GemType.Box && Board.NewBoxSet.Remove(Index))
            DropIn(img);
    }

    /// <summary>
    /// The target may be the image of another slot. SwitchPos therefore reads both images before
    /// the first Catch, which replaces img at once, before the flight ends.
    /// </summary>
    public void Catch(Node target)
    {
        var image = target.Require<MergeGemImage>();
        if (target.Position != Node.Position)
        {
            Tweens.Complete(target);
            image.Image.CatchesTaps = false;
            target
                .TweenPosition(Node.Position, FlyHome)
                .Then(() =>
                {
                    // Content and owner are looked up on landing, since either may change in
                    // flight; an empty slot's image stays untappable.
                    image.Image.CatchesTaps = Board.GetGemTypeByIndex(image.Recevier?.Index ?? -1) != GemType.None;
                    image.SetFront(false);
                });
        }
        else
            image.SetFront(false);

        img = image;
        image.SetRecevier(this);
    }

    public Node GetReceiver() => img?.Node ?? Node;

    public void SelectType(GemType type) =>
        m_selectedTypeImg.TweenAlpha(type != GemType.None && type == Held ? 1 : 0, GlowFade).Ease(Ease.Linear);

    /// <summary>
    /// A box has a pay clock too but earns 0, so it rocks without any money text.
    /// </summary>
    public void Shake(BigInteger reward)
    {
        var type = Held;
        if (type == GemType.None || img is null)
            return;

        var node = img.Node;
        Tweens.Complete(node);
        node.LocalEulerAngles = Vector3.Zero;
        if (type == GemType.Box)
        {
            // The angles are absolute, so the last step leaves the box upright after 4 × 0.15 =
            // 0.6 s.
            Tweens.Sequence(node).Append(Tilt(-30)).Append(Tilt(30)).Append(Tilt(-15)).Append(Tilt(0));
        }
        else
            node.PunchScale(new(0.6f), 0.2f, vibrato: 1, elasticity: 0.1f);

        if (reward > 0)
            EvtDispatcher.Trigger(Events.OnMergeGemPanelAddMoney, node.Position, $"+{StringUtils.GetNumStr(reward)}");

        Tween Tilt(float degrees) => node.TweenLocalRotation(new(0, 0, degrees), Rock).Ease(Ease.Linear);
    }

    public void OnDrop(PointerEvent e)
    {
        if (e.IsUsed || !Board.IsDragging || Index < 0)
            return;

        e.IsUsed = true;
        // The setter finishes the whole drop and ends the drag, so IsDragging is false for a later
        // taker of the same release.
        Board.ExitIndex = Index;
    }

    public void OnEnter(PointerEvent e)
    {
        if (Board.StartType == GemType.None || isShowing)
            return;

        isShowing = true;
        m_selectedSelfImg.TweenAlpha(Glow, GlowFade).Then(() => isShowing = false);
    }

    public void OnExit(PointerEvent e)
    {
        if (m_selectedSelfImg.Color.A <= 0 || isFading)
            return;

        isFading = true;
        m_selectedSelfImg.TweenAlpha(0, GlowFade).Then(() => isFading = false);
    }

    protected override void OnCreate()
    {
        m_selectedTypeImg = Node.Require<Image>("MainGame");
        m_selectedSelfImg = Node.Require<Image>("Selected");
    }

    /// <summary>A new box fades in, falls onto its slot from above, and bounces twice.</summary>
    static void DropIn(MergeGemImage image)
    {
        const float Bounce = 150;
        const float SmallBounce = 50;
        var node = image.Node;
        var home = node.LocalPosition.Y;
        image.SetFront(true);
        image.Image.TweenAlpha(1, BoxFadeIn).From(0);
        // Times count from the sequence's start: the fall runs from 0.3 to 1.3 s, the bounces end
        // at 1.7 and 1.9 s, and only then does the image leave the front.
        Tweens
            .Sequence(node)
            .Insert(BoxFadeIn, node.TweenLocalY(home, 1).From(home + BoxFall).Ease(Ease.InQuad))
            .Insert(1.3f, node.TweenLocalY(home + Bounce, 0.2f).Ease(Ease.InOutQuad))
            .Insert(1.5f, node.TweenLocalY(home, 0.2f).Ease(Ease.InOutQuad))
            .Insert(1.7f, node.TweenLocalY(home + SmallBounce, 0.1f).Ease(Ease.InOutQuad))
            .Insert(1.8f, node.TweenLocalY(home, 0.1f).Ease(Ease.InOutQuad))
            .Then(() => image.SetFront(false));
    }
}
