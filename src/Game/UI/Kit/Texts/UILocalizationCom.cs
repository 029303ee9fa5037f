namespace Korvallo.UI;

// PENDING
/// <summary>Keeps the label on its node in the player's language.</summary>
public class UILocalizationCom : Component
{
    [Authored]
    public string key;
}
