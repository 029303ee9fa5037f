/*
 * Builds a short-lived bubble from one record: a seafood picture or the queue icon, an optional
 * refusal mark, and a count made of digit sprites. Init chooses the parts from the type and the
 * count, and OnFrame destroys the node when its time has run out. The bubble is spawned anew for
 * each record, so nothing has to be reset.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>A moment's glimpse of what a market customer wants, or cannot have.</summary>
public sealed class ResidentTopBubble : BubbleCom
{
    const float ShownSeconds = 2;

    [Authored]
    public Atlas m_fishAtlas;

    readonly TimeCounter m_closeTimeCounter = new(ShownSeconds, 0);
    Image FishIcon;
    Node QueueIcon;
    Node FalseIcon;
    Node NumGroup;

    /// <summary>The sign of multiplication, and the pattern of the digits after it.</summary>
    Image OrginNum;

    public override void Init(BubbleInfo info)
    {
        base.Init(info);
        var wish = (ResidentBubbleInfo)info;
        // A negative type names no seafood, and the queue icon is shown instead.
        var wantsSeafood = wish.bubbleType >= 0;
        if (wantsSeafood)
            FishIcon.Sprite = m_fishAtlas[PictureOf(wish)];
        FishIcon.Node.SetActive(wantsSeafood);
        QueueIcon.SetActive(!wantsSeafood);
        FalseIcon.SetActive(wish.falseIcon);
        SetNumImage(wish.fishCount);
    }

    protected override void OnCreate()
    {
        FishIcon = Node.Require<Image>("FishIcon");
        (QueueIcon, FalseIcon, NumGroup) = (Node["QueueIcon"], Node["FalseIcon"], Node["Num"]);
        OrginNum = NumGroup[0].Require<Image>();
        OrginNum.Sprite = Numeral('x');
    }

    protected override void OnFrame()
    {
        if (m_closeTimeCounter.Lap(Time.Delta))
            Node.Destroy();
    }

    static Sprite? Numeral(char sign) => Mgr.assetMgr.LoadSprite("NumAtlas", $"num_{sign}");

    /// <summary>
    /// Type 2 with a count of 3 gives seafood_03. With a count of 0 it gives seafood_box_2_
    /// followed by the machine level, so the two names number the types from 1 and from 0.
    /// </summary>
    static string PictureOf(ResidentBubbleInfo wish) =>
        wish.fishCount > 0
            ? $"seafood_0{wish.bubbleType + 1}"
            : $"seafood_box_{wish.bubbleType}_{DataStatic.player.GetMachineMaxClickLevel((SeafoodType)wish.bubbleType)}";

    void SetNumImage(int count)
    {
        NumGroup.SetActive(count > 0);
        if (count <= 0)
            return;

        var digits = count.ToString(CultureInfo.InvariantCulture);
        // Child 0 is the sign, so there must be one child more than digits: 12 needs three. The
        // clones carry the sign's sprite until the loop below gives them their digits.
        while (NumGroup.ChildCount <= digits.Length)
            OrginNum.Clone(NumGroup);
        foreach (var (place, digit) in digits.Index())
            NumGroup[place + 1].Require<Image>().Sprite = Numeral(digit);
    }
}
