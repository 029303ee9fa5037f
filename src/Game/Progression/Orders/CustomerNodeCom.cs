/*
 * Draws one customer of an offer: picture, background, breathing and the mark of being chosen.
 * Init may run again on the same node for another customer, so it first clears the old animation
 * and toggle handler.
 */
namespace Korvallo.Progression;

/// <summary>A customer of the offer, to be chosen. The purple ones, who pay better, breathe.</summary>
public sealed class CustomerNodeCom : Component
{
    const float BreathScale = 1.15f;
    const float BreathSeconds = 0.8f;
    const string BlueBg = "order_peopleBg_blue";
    const string PurpleBg = "order_peopleBg_purple";

    /// <summary>Behind the customer.</summary>
    [Authored]
    public Image bg;

    /// <summary>The customers' pictures, with the two backgrounds.</summary>
    [Authored]
    public Atlas iconAtlas;

    public Toggle toggle;
    public Node Choose;
    public Image Icon;
    public OrderInfo m_info;
    public int infoId;
    bool isFound;

    public void Init(OrderInfo customer, int infoId)
    {
        // Init can come before the component has been created, so the lookups are run here if they
        // have not been yet.
        if (!isFound)
            OnCreate();
        else if (iconAtlas is null)
            Log.Error("BAD");

        m_info = customer;
        Icon.Sprite = iconAtlas?[customer.customer];
        Icon.Enabled = Icon.Sprite is not null;

        // A customer name that is not a number counts as blue; a number is purple from
        // FirstPurpleCustomer upwards.
        var isPurple = int.TryParse(customer.customer, out var id) && id >= WarehouseModel.FirstPurpleCustomer;
        // Without the kill and the reset, a reused node would keep breathing or start from a
        // half-grown size.
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        if (isPurple)
            Node.TweenScale(BreathScale, BreathSeconds).Ease(Ease.Linear).Yoyo();
        bg.Sprite = iconAtlas?[isPurple ? PurpleBg : BlueBg];

        if (toggle.Group is not null)
        {
            // Clearing first keeps a repeated Init from stacking handlers.
            toggle.Changed.Clear();
            toggle.Changed.Add(OnValueChanged);
        }
        this.infoId = infoId;
    }

    public void OnValueChanged(bool on) => Choose.SetActive(on);

    protected override void OnCreate()
    {
        isFound = true;
        Choose = Node["Choose"];
        Icon = Node.Require<Image>("CustomerIcon");
        toggle = Node.Require<Toggle>();
        toggle.Group ??= Node.Parent?.Get<ToggleGroup>();
    }
}
