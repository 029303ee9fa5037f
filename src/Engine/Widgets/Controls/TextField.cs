using System.Globalization;

namespace Korvallo.Engine;

/// <summary>One line that the player types at the end of. A click gives it the keyboard; Enter or a press elsewhere takes that away.</summary>
public class TextField : Control, IHandlesClick
{
    /// <summary>In seconds, on and off together.</summary>
    const double Blink = 1;

    [Authored(Optional = true)]
    string text = "";

    public Listeners<string> Changed { get; } = new();

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while it is empty.</summary>
    [Authored(Optional = true)]
    public Node? Placeholder { get; set; }

    /// <summary>A child of the label, which blinks at the end of the text.</summary>
    [Authored(Optional = true)]
    public Node? Caret { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            var line = string.Concat(value.Where(letter => !char.IsControl(letter)));
            if (line == text)
                return;

            ChangeLook(ref text, line);
            Changed.Raise(line);
        }
    }

    public virtual void OnClick(PointerEvent e) => IsFocused = Interactable;

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    protected override void OnFrame()
    {
        var isPressedElsewhere = Pointer.WentDown && PointerRouter.JustPressed?.IsWithin(Node) != true;
        if (IsFocused && (isPressedElsewhere || !Interactable || InputLock.Covers(Node)))
            IsFocused = false;

        if (IsFocused)
            ReadKeys();
        ShowCaret();
    }

    protected override void RefreshLook()
    {
        base.RefreshLook();
        (Label.ReadsTags, Label.Text) = (false, text);
        Placeholder?.SetActive(text is "");
        ShowCaret();
    }

    void ReadKeys()
    {
        if (Keys.Typed is not "")
            Text += Keys.Typed;
        if (Keys.WentDown(Keys.Backspace) && StringInfo.ParseCombiningCharacters(text) is [.., var lastLetter])
            Text = text[..lastLetter];
        if (Keys.WentDown(Keys.Enter))
            IsFocused = false;
    }

    void ShowCaret()
    {
        Caret?.SetActive(IsFocused && Time.RealElapsed % Blink < Blink / 2);
        if (Caret is not { ActiveSelf: true })
            return;

        var (align, width) = (Label.Align.Fraction, Label.PreferredWidth * Label.ShownFontSize / Label.FontSize);
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.Node.Rect.Area.At(align).X + width * (1 - align.X) };
    }
}
