namespace Korvallo.UI;

/// <summary>Shows progress as the fill of the image on its node.</summary>
public sealed class UIProgressFillBarCom : Component
{
    public void SetProgress(float v) => Node.Require<Image>().FillAmount = v;
}
