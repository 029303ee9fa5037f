namespace Korvallo.Progression;

// PENDING
public class MergeGemSystem
{
    public void ShowNodeNewBox() { }

    public static MergeGemSystem Inst => field ??= new();

    public void Initial() { }

    public void ADAddGem(bool state) { }

    public void AddGem(out bool successful, GemType type) => successful = false;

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
}
