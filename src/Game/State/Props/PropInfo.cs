using System.Globalization;

namespace Korvallo.State;

/// <summary>So many of one thing, in a reward, an order or the warehouse.</summary>
public sealed class PropInfo : BaseSaveInfo
{
    public int PropId;
    public int PropNum;

    /// <summary>The amount, where it may be too large for <see cref="PropNum"/>.</summary>
    public string? BigPropNum;
    public float Multiple;

    /// <summary>The manager of a card, or the wharf of a belt. It is not saved.</summary>
    int _extNum;

    public int RealNum => (int)MathF.Floor(Multiple * PropNum);

    public static PropInfo GetNew(ePropId id, int num, int extNum = 0) =>
        new()
        {
            PropId = (int)id,
            PropNum = num,
            Multiple = 1,
            _extNum = extNum,
        };

    public static PropInfo GetNew(ePropId id, BigInteger num)
    {
        // Stars, gems, coupons and chests are granted by the small amount alone.
        var prop = GetNew(id, num >= int.MinValue && num <= int.MaxValue ? (int)num : 0);
        prop.BigPropNum = num.ToDigits();
        return prop;
    }

    /// <param name="str">Prop and amount, as in "3_50", and perhaps an extra number, as in "18_2_7".</param>
    public static PropInfo GetNew(string str) =>
        str.Split('_') is [var id, var num, .. var rest]
            ? GetNew((ePropId)Number(id), Number(num), rest is [var ext, ..] ? Number(ext) : 0)
            : throw new FormatException($"The prop \"{str}\" has no amount");

    /// <summary>Only the prop and its small amount: the copy's <see cref="Multiple"/> is 0.</summary>
    public static PropInfo Copy(PropInfo p) => new() { PropId = p.PropId, PropNum = p.PropNum };

    public override void InitDefault() => (PropId, PropNum, BigPropNum, Multiple) = (0, 0, "", 1);

    public ePropId GetPropId() => (ePropId)PropId;

    public void SetPropId(ePropId id) => PropId = (int)id;

    public int GetExtNum() => _extNum;

    public void SetExtNum(int extNum) => _extNum = extNum;

    public BigInteger GetBigPropNum() =>
        string.IsNullOrEmpty(BigPropNum)
            ? (BigInteger)MathF.Floor(Multiple * PropNum)
            : NumberUtils.Mutifloat(BigPropNum.ToMoney(), Multiple);

    /// <summary>Empty for a prop without a picture.</summary>
    public string GetIconUrl() => IconFrom(ImgNameConst.ItemIconUrl);

    /// <inheritdoc cref="GetIconUrl"/>
    public string GetBigIconUrl() => IconFrom(ImgNameConst.ItemBigIconUrl);

    protected override bool HasSoundValues() => BigPropNum is "" || IsAmount(BigPropNum);

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    string IconFrom(string[] icons) =>
        GetPropId() != ePropId.ManagerSoul ? icons.ElementAtOrDefault(PropId - 1) ?? ""
        : DataStatic.player.GetManagerById(_extNum) is { } manager ? ImgNameConst.CardQuality[(int)manager.GetStar()]
        : "";
}
