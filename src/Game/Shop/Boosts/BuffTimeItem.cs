namespace Korvallo.Shop;

/// <summary>A boost that runs, and the time that it has left, in the HUD's column on the left.</summary>
public sealed class BuffTimeItem : ItemAdapter<BuffTimeItemCom, object>
{
    public BuffInfo? buffInfo;

    protected override void Draw(object param)
    {
        buffInfo = param as BuffInfo;
        if (buffInfo is null)
            return;

        var left = buffInfo.EndTime - TimeUtils.GetGameTime();
        var shown = left >= 0 && buffInfo.BuffType > 0 && buffInfo.BuffType < ImgNameConst.BuffIcon.Length;
        rowObject.SetActive(shown);
        if (!shown)
            return;

        m_panel.IconImg.ShowSprite(ImgNameConst.BuffIcon[buffInfo.BuffType]);
        m_panel.TimeTxt.Text = TimeUtils.GetTimeStrExact(left);
    }
}
