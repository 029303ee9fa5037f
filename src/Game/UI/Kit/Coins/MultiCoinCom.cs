/*
 * Runs one burst's label from set-up to removal. The order is isCrit, then Init, which finds the
 * label, then MoneyText, and last Open, which starts the timed life that ends by destroying the
 * node.
 */
namespace Korvallo.UI;

/// <summary>The coins that burst out of whatever has just earned money, with the amount over them.</summary>
public sealed class MultiCoinCom : Component
{
    const float LifeSeconds = 6;
    const float ReadingSeconds = 2;
    const float FadeSeconds = 2;

    static readonly Vector3 TowardsCamera = new(35, 225, 0);

    /// <summary>The amount goes on a badge. Set it before <see cref="Init"/>.</summary>
    public bool isCrit;

    Label _moneyLabel;
    SpriteView? critSprite;

    public bool _needText { get; private set; } = true;

    public string MoneyText
    {
        get => _moneyLabel.Text;
        set
        {
            // An empty value leaves the old text. "250" shows as "+250", or as "250" on a badge,
            // and the getter returns the text as shown.
            if (!string.IsNullOrEmpty(value))
                _moneyLabel.Text = isCrit ? value : $"+{value}";
        }
    }

    public void Init()
    {
        if (isCrit)
        {
            Node["Text"].SetActive(false);
            critSprite = Node.Require<SpriteView>("productCrit");
            critSprite.Node.SetActive(true);
        }
        _moneyLabel = Node.Require<Label>(isCrit ? "productCrit/MoneyText" : "Text");
        _moneyLabel.Node.EulerAngles = TowardsCamera;
    }

    public void SetNeedText(bool needed) => _needText = needed;

    public void Open()
    {
        _moneyLabel.Node.SetActive(_needText);
        StartRoutine(Live());
    }

    IEnumerable<Wait> Live()
    {
        yield return Wait.Seconds(ReadingSeconds);
        // Read again after the wait, so a SetNeedText call made meanwhile still decides whether
        // there is a fade.
        if (_needText)
        {
            _moneyLabel.TweenAlpha(0, FadeSeconds);
            critSprite?.TweenAlpha(0, FadeSeconds);
        }

        // The fade takes the first 2 of these 4 seconds, and the node goes 6 seconds after Open.
        yield return Wait.Seconds(LifeSeconds - ReadingSeconds);
        Node.Destroy();
    }
}
