namespace Korvallo.UI;

/// <summary>The widgets of any row that sells levels: a station's, a boat's, the market's or a house's.</summary>
public abstract class UpgradeRowCom : Component
{
    public Image Icon;
    public Label Title;
    public Label Lv;
    public Node ProgressBg;
    public Slider Slider;
    public AdvanceButton Btn;
    public Label BtnTitle;
    public Node CostIcon;
    public Image Currency;
    public Label Price;
    public Node MaxText;

    readonly HashSet<int> dirty = [];

    public void ShowProgress(int level, int from, int to) => (Slider.Max, Slider.Min, Slider.Value) = (to, from, level);

    /// <summary>Ends the repeats of a held button, the first time that the row comes up to a jump level of that number.</summary>
    public void StopHoldBefore(int jumpLv)
    {
        if (dirty.Add(jumpLv))
            Btn.CanTrigger = false;
    }

    /// <summary>Shows the next level's button, or at the top level the seal that takes its place.</summary>
    public void ShowStep(string price, bool canBuy, bool isJump, bool isMax)
    {
        Price.Text = price;
        BtnTitle.Text = Mgr.localizationMgr.GetStr(isJump ? "MachinePanel_EVOLVE" : "MachinePanel_UPGRADE");
        Btn.NormalPic = Const.COMMON_DIR + (isJump ? Const.BTN_UPGRADE_PURPLE : Const.BTN_UPGRADE_GREEN);
        Btn.Interactable = canBuy && !isMax;
        Btn.Node.ActiveSelf = CostIcon.ActiveSelf = ProgressBg.ActiveSelf = !isMax;
        MaxText.SetActive(isMax);
    }

    /// <summary>Draws the eye to the button, if it can be pressed.</summary>
    public void ShakeButton(float scale = 1.12f)
    {
        if (Btn.Interactable)
            Btn.Node.Pulse(scale);
    }

    protected override void OnCreate()
    {
        Icon = Node.Require<Image>("Layout/BuildIcon/Icon");
        Title = Node.Require<Label>("Layout/Center/Infos/Title");
        Lv = Node.Require<Label>("Layout/Center/Infos/Lv");
        ProgressBg = Node["Layout/Center/ProgressBg"];
        Slider = ProgressBg.Require<Slider>("Progress/mask/Slider");
        Btn = Node.Require<AdvanceButton>("Layout/Btn");
        BtnTitle = Node.Require<Label>("Layout/Btn/BtnTitle");
        CostIcon = Node["Layout/CostIcon"];
        Currency = CostIcon.Require<Image>("Buttom/Icon");
        Price = CostIcon.Require<Label>("Buttom/Info");
        MaxText = Node["Layout/MaxText"];
        Btn.Carry(CostIcon);
    }
}
