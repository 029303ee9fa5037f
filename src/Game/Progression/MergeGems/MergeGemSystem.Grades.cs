namespace Korvallo.Progression;

public sealed partial class MergeGemSystem
{
    /// <summary>A slot's content: nothing, a box still to be opened, or a gem of one of fourteen grades.</summary>
    public enum GemType
    {
        Box = -1,
        None,
        GoldNugget,
        GoldPile,
        Emerald,
        CutEmerald,
        YellowCrystal,
        SilverSetYellowCrystal,
        Ruby,
        GoldPlatedRuby,
        Amethyst,
        PlatinumAmethyst,
        Sapphire,
        HeartOfTheOcean,
        RainbowGem,
        HeartOfFate,
    }

    /// <summary>
    /// What a gem of each grade pays at each pay: a flat sum while the factory is small, and then a share of its income
    /// in a minute.
    /// </summary>
    static readonly (int Flat, float Share)[] Pay =
    [
        (5, 0.00025f),
        (10, 0.0005f),
        (20, 0.001f),
        (40, 0.002f),
        (80, 0.004f),
        (160, 0.008f),
        (320, 0.01538f),
        (640, 0.02857f),
        (1280, 0.05f),
        (2560, 0.07143f),
        (5120, 0.1f),
        (10240, 0.1429f),
        (20480, 0.2f),
        (40960, 0.2857f),
    ];

    /// <summary>The board grows as better gems are made, and never shrinks.</summary>
    static readonly (GemType From, int Slots)[] Sizes =
    [
        (GemType.Amethyst, 16),
        (GemType.YellowCrystal, 9),
        (GemType.None, 6),
    ];

    public static BigInteger GetRewardMoneyByType(GemType type, BigInteger incomePerMinute) =>
        IsGem(type) && Pay[(int)type - 1] is var (flat, share)
            ? BigInteger.Max(flat, NumberUtils.Mutifloat(incomePerMinute, share))
            : BigInteger.Zero;

    public static int SizeFor(GemType best) => Sizes.First(size => best >= size.From).Slots;
}
