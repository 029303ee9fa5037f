namespace Korvallo.UI;

// PENDING
public class MultiCoinCom : Component
{
    public bool isCrit;

    public string MoneyText { get; set; } = "";
    public bool _needText { get; private set; } = true;

    public void Init() { }

    public void SetNeedText(bool needed) => _needText = needed;

    public void Open() { }
}
