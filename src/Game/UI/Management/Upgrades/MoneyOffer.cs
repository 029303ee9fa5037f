namespace Korvallo.UI;

static class MoneyOffer
{
    /// <summary>Answers a press on something that the player cannot afford.</summary>
    public static void OnTap()
    {
        TapFeedback.Give();
        MoneyPanel.AddMoneyPanel();
    }
}
