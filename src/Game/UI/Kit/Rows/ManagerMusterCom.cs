/*
 * Collects the title, layout and list of its node in OnCreate for other code to fill. ContentLygp
 * and Content are two components of the same child, so renaming that child breaks both lookups.
 */
namespace Korvallo.UI;

/// <summary>A group of manager cards under a title.</summary>
public sealed class ManagerMusterCom : Component
{
    public Image ManagerMusterImg;
    public LayoutItem TopLyel;
    public LayoutGroup ContentLygp;
    public Label TitleTxt;
    public UIListAdapter Content;

    protected override void OnCreate()
    {
        ManagerMusterImg = Node.Require<Image>();
        TopLyel = Node.Require<LayoutItem>("Top");
        ContentLygp = Node.Require<LayoutGroup>("Content");
        TitleTxt = Node.Require<Label>("Top/TitleBg/Title");
        Content = Node.Require<UIListAdapter>("Content");
    }
}
