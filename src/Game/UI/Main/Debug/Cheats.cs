/*
 * Changes the player's and the shop's amounts through their own getters and setters, for the
 * buttons of CheatPanel and DebugPanel, and can also force a chapter change or an exception.
 */
namespace Korvallo.UI;

/// <summary>What the developers' screens can do to the game.</summary>
static class Cheats
{
    const float VipMinutes = 2.5f;
    const int VipBonus = 200;
    const long Fortune = 1_000_000_000_000;
    const int Handful = 500;
    const int Coupons = 2;

    static PlayerModel Player => DataStatic.player;

    public static void DoubleMoney() => Player.SetMoney(Player.GetMoney() * 2, needAnim: false);

    public static void AddVipMoney() =>
        Player.SetMoney(
            Player.GetMoney() + NumberUtils.Mutifloat(Player.GetAllMachineIncomePerMin(), VipMinutes) + VipBonus,
            needAnim: false
        );

    /// <summary>
    /// Replaces the balance instead of adding to it, so a larger one shrinks.
    /// </summary>
    public static void SetFortune() => Player.SetMoney(Fortune, needAnim: false);

    public static void AddStars() => Player.SetStar(Player.GetStar() + Handful, needTween: false);

    public static void AddGems() => Player.SetGem(Player.GetGem() + Handful, needTween: true);

    public static void AddCoupons() => DataStatic.shop.SetCoupons(DataStatic.shop.GetCoupons() + Coupons);

    public static void NextChapter()
    {
        // With no next chapter nothing changes, not even the wharfs.
        if (Player.GetNextNormalChapter() is not { } next)
            return;

        // Unlocks the wharfs before Begin, while the current chapter is still the one to be left.
        foreach (
            var wharf in Player.GetCurrentNormalChapter().GetChapterInfo().rooms.SelectMany(room => room.WharfInfos)
        )
            wharf.IsUnlock = true;
        ChapterChange.Begin(next, Player.GetCurrentChapterUseIndex() + 1);
    }

    public static void Throw() => throw new InvalidOperationException("TTTTTTTTTTTT exception please ignore");
}
