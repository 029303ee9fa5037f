namespace Korvallo.UI;

/// <summary>The forms of a line in a package's contents.</summary>
public enum PropItemType
{
    IconAndText,
    TextOnly,
    TextAndNoAd,
    IconAndTextList,
}

/// <summary>What a <see cref="PropItemSetCom"/> shows.</summary>
public sealed class PropItemSetInfo
{
    public PropItemType type;
    public string desc = "";
    public List<PropItem3Info> prop3Infos = [];
}

public sealed record PropItem3Info(string Text, Sprite? Sprite);

public sealed record DescInfo(string IconUrl, string Desc)
{
    public static DescInfo GetNewDescInfo(string desc, string iconUrl) => new(iconUrl, desc);
}
