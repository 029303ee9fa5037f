namespace Korvallo.UI;

/// <summary>A row of the debug menu: a title, and perhaps a button and a line to type in.</summary>
public sealed class DebugPanelItemCom : Component
{
    [Authored]
    public Label titleTxt;

    [Authored]
    public Label btnTxt;

    [Authored]
    public Button btn;

    [Authored]
    public TextField inputField;

    public void Init(string title)
    {
        SetTxt(title);
        btn.Node.SetActive(false);
    }

    public void Init(string title, string buttonText, Action clicked)
    {
        SetTxt(title);
        SetBtnTxt(buttonText);
        btn.Clicked.Add(clicked);
    }

    public void Init(string title, string buttonText, string input, Action<string> submitted)
    {
        inputField.Node.SetActive(true);
        inputField.Text = input;
        Init(title, buttonText, () => submitted(inputField.Text));
    }

    public void SetTxt(string text) => titleTxt.Text = text;

    public void SetBtnTxt(string text) => btnTxt.Text = text;
}
