/*
 * Draws one skill into a row. Init remembers where the effect label was laid out, and Draw then
 * picks one of three looks: locked with the required level, unlocked with its effect, or unlocked
 * with only icon and name. SkillItemCom supplies the widgets.
 */
namespace Korvallo.UI;

/// <summary>One of a manager's skills: what it does now and at the next level, or the level that unlocks it.</summary>
public sealed class SkillItem : ItemAdapter<SkillItemCom, SkillModel>
{
    /// <summary>Where the effect stands when there is no next one beside it.</summary>
    static readonly Vector2 Centred = new(0, -111);

    Vector2 besideNext;

    public override void Init(Node node)
    {
        base.Init(node);
        // Must be read before the first Draw, which may move the label to Centred and so lose the
        // laid-out place.
        besideNext = m_panel.curProfitTxt.Node.Rect.AnchoredPosition;
    }

    protected override void Draw(SkillModel skill)
    {
        // With an unlock level of 3, a skill at level 2 is locked and one at level 3 is open.
        var (texts, isLocked) = (Mgr.localizationMgr, skill.Lv < skill.UnlockLv);
        m_panel.IconImg.ShowSprite(skill.Icon);
        m_panel.IconImg.IsGrey = isLocked;
        m_panel.IconImgBg.ShowSprite(isLocked ? "ManagerTC/rec_ability_darkblue" : "ManagerTC/rec_ability_blue");
        m_panel.CurrentBuffTxt.Text = texts.GetStr(skill.Name);
        m_panel.LockGo.ActiveSelf = m_panel.LockTxt.Node.ActiveSelf = isLocked;
        // The next-level parts are children of this label, so hiding it hides them too, and they
        // need no reset for a locked skill.
        m_panel.curProfitTxt.Node.ActiveSelf = !isLocked && HasLevels(skill.SkillType);

        if (isLocked)
            m_panel.LockTxt.Text = $"{texts.GetStr("Common_Require")} {texts.GetStr("Common_Lv", skill.UnlockLv)}";
        else if (HasLevels(skill.SkillType))
            DrawEffect(skill);
    }

    /// <summary>
    /// Skills of these two types show no effect text, neither current nor next, even when unlocked.
    /// </summary>
    static bool HasLevels(SkillType type) => type is not (SkillType.RestaurantAuto or SkillType.SellingConveyorSkill);

    void DrawEffect(SkillModel skill)
    {
        m_panel.curProfitTxt.Text = skill.GetDesc(skill.Lv);
        // Set on both branches, because an earlier Draw for a skill at its top level may have left
        // the label centred.
        m_panel.curProfitTxt.Node.Rect.AnchoredPosition = skill.IsMaxLv ? Centred : besideNext;
        m_panel.nextSpace.ActiveSelf = m_panel.nextProfitTxt.Node.ActiveSelf = !skill.IsMaxLv;
        if (!skill.IsMaxLv)
            m_panel.nextProfitTxt.Text = skill.GetNextDesc(skill.Lv + 1);
    }
}

public sealed class SkillItemCom : Component
{
    public Image IconImg;
    public Image IconImgBg;

    /// <summary>The skill's name.</summary>
    public Label CurrentBuffTxt;
    public Label curProfitTxt;
    public Node nextSpace;
    public Label nextProfitTxt;
    public Label LockTxt;
    public Node LockGo;

    protected override void OnCreate()
    {
        IconImg = Node.Require<Image>("Unlock/Icon");
        IconImgBg = Node.Require<Image>("Unlock/IconBg");
        CurrentBuffTxt = Node.Require<Label>("Unlock/CurrentBuff");
        curProfitTxt = Node.Require<Label>("Unlock/Desc");
        nextSpace = Node["Unlock/Desc/nextUpImage"];
        nextProfitTxt = Node.Require<Label>("Unlock/Desc/nextUp");
        LockTxt = Node.Require<Label>("Unlock/LimitTxt");
        LockGo = Node["Lock"];
    }
}
