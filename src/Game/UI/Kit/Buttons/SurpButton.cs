namespace Korvallo.UI;

// PENDING
public class SurpButton : Button
{
    [Authored(Optional = true)]
    public Label? Title;
}
