namespace Korvallo.UI;

// PENDING
public class MultiCoinCom : Component
{
    public bool isCrit;

    public string MoneyText { get; set; } = "";

    public void Init() { }

    public void SetNeedText(bool needed) { }

    public void Open() { }
}
