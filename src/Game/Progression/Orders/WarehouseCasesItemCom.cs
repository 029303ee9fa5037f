/*
 * Shows the picture, count and tick of one kind of case. UpdateUI and ChangeCompelete can be
 * called before OnCreate, because each of them goes through Prepare, which finds the parts once
 * and draws the starting type. CaseSprite builds the sprite's name from the type's number and its
 * machines' highest click level.
 */
using System.Globalization;

namespace Korvallo.Progression;

/// <summary>A case of one seafood, as good as its machines make it now, with a count and a tick for when it is all there.</summary>
public sealed class WarehouseCasesItemCom : Component
{
    [Authored]
    public Atlas IconAtlas;

    public Label Num;
    public Image Icon;
    public Node Compelete;

    SeafoodType _type = SeafoodType.Salmon;
    bool isInit;

    public void UpdateUI(SeafoodType type, int num)
    {
        Prepare();
        // Prepare has already drawn the case of _type, so a call with the same type changes only
        // the count.
        if (type != _type)
        {
            _type = type;
            ShowCase();
        }
        Num.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeCompelete(bool on)
    {
        Prepare();
        Compelete.SetActive(on);
    }

    protected override void OnCreate() => Prepare();

    void Prepare()
    {
        if (isInit)
            return;

        isInit = true;
        Num = Node.Require<Label>("Num");
        Icon = Node.Require<Image>("Icon");
        Compelete = Node["Compelete"];
        ShowCase();
    }

    void ShowCase() => Icon.Sprite = IconAtlas[CaseSprite(_type)];

    public static string CaseSprite(SeafoodType type) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Const.PRODUCT_ICON,
            (int)type,
            DataStatic.player.GetMachineMaxClickLevel(type)
        );
}
