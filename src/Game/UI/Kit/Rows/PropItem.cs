/*
 * Fills a list item from a PropInfo, writing into the widgets that PropItemCom looked up in
 * OnCreate.
 */
namespace Korvallo.UI;

/// <summary>The icon and the count of a prop.</summary>
public sealed class PropItem : ItemAdapter<PropItemCom, PropInfo>
{
    protected override void Draw(PropInfo prop)
    {
        m_panel.IconImg.ShowSprite(prop.GetIconUrl());
        // The count is written in full and with the invariant culture, so the device's language
        // does not change it.
        m_panel.NumTxt.Text = FormattableString.Invariant($"{prop.PropNum}");
    }
}

public sealed class PropItemCom : Component
{
    public Image PropItemImg;
    public Image IconImg;
    public Label NumTxt;

    protected override void OnCreate() =>
        (PropItemImg, IconImg, NumTxt) = (
            Node.Require<Image>(),
            Node.Require<Image>("Icon"),
            Node.Require<Label>("Num")
        );
}
