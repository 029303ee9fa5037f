/*
 * Checks which saves SaveCheck accepts, by changing one value at a time in the records of a
 * started game. SaveWith takes the stored records, follows a path to a member and puts other JSON
 * in its place. The unsound cases must be refused, and the sound ones must be accepted and also
 * get through DataStatic.Init. The last test watches the records from the first frame of a new
 * game until its data is ready.
 */
using System.Text.Json.Nodes;

namespace Korvallo.Game.Tests;

public sealed class SoundSaveTests : PlayerTest
{
    /// <summary>
    /// A path begins with the name of the stored record, and the rest are member names or, within a
    /// list, indexes. This prefix leads to the second chapter in the list.
    /// </summary>
    const string Chapter = "PlayerInfo/chapters/1/";

    /// <summary>
    /// Money with a fraction or a suffix, days and hours that do not exist, and lists that are null
    /// are refused here. The same value can be sound elsewhere, so a case holds for its own member
    /// and not for the kind of value.
    /// </summary>
    [Theory]
    [InlineData("PlayerInfo/CPoints", "\"1.5\"")]
    [InlineData("PlayerInfo/chapters/2", "null")]
    [InlineData("PlayerInfo/mergeGemsInfo/currentMoney", "\"\"")]
    [InlineData("PlayerInfo/diamondCollectionInfo/BuyEndTime", "\"-2\"")]
    [InlineData(Chapter + "money", "\"1.2K\"")]
    [InlineData(Chapter + "money", "null")]
    [InlineData(Chapter + "rooms/0/Machines", "null")]
    [InlineData(Chapter + "propsInWarehouse/0/BigPropNum", "\"many\"")]
    [InlineData(Chapter + "wareHouseInfo/OrderInfos", """[{"rewardMoney":"x2"}]""")]
    [InlineData(Chapter + "marketInfo/rewardMoney", "\"2.5\"")]
    [InlineData(Chapter + "marketInfo/buildTimeStr", "\"2026-02-30 09:00:00\"")]
    [InlineData(Chapter + "marketInfo/insideHeap", "null")]
    [InlineData(Chapter + "restaurantInfo/buildTimeStr", "\"\"")]
    [InlineData(Chapter + "restaurantInfo/BenchesInfo", "null")]
    [InlineData(Chapter + "restaurantInfo/WarehouseFood", "null")]
    [InlineData(Chapter + "wareHouseInfo/TruckCasesList", "null")]
    [InlineData("PlayerRecordInfo/lastLeaveGameDate", "\"\"")]
    [InlineData("PlayerRecordInfo/lastSignupDate", "\"Monday\"")]
    [InlineData("PlayerRecordInfo/lastOpenChestTime", "\"2026-03-02 25:00:00\"")]
    [InlineData("ShopInfo/lastWatchADFreeGemTime", "\"soon\"")]
    [InlineData("ShopInfo/BuyProduct", "\"gem2_one_2026-03-02 09:00:00;\"")]
    [InlineData("ShopInfo/BuyProduct", "\"gem2_1_someday;\"")]
    public void A_save_with_a_value_that_play_would_trip_over_is_unsound(string path, string json) =>
        Assert.False(SaveCheck.IsSound(SaveWith(path, json)));

    /// <summary>
    /// These look like the refused cases but are accepted: blank points, a null market, an order's
    /// reward with a fraction or an exponent, and an empty advert time. In the purchase record a
    /// time may be missing, and a product id may itself contain underscores.
    /// </summary>
    [Theory]
    [InlineData("PlayerInfo/CPoints", "\"  \"")]
    [InlineData("PlayerInfo/chapters", "null")]
    [InlineData("PlayerInfo/diamondCollectionInfo/BuyEndTime", "\"2026-03-03 09:00:00\"")]
    [InlineData(Chapter + "money", "\"-123456789012345678901234567890\"")]
    [InlineData(Chapter + "marketInfo", "null")]
    [InlineData(Chapter + "restaurantInfo/factoryOutCases", "null")]
    [InlineData(Chapter + "wareHouseInfo/OrderInfos", """[{"rewardMoney":"0.37"},{"rewardMoney":"1.5E-05"}]""")]
    [InlineData("PlayerRecordInfo/iapTimes", "\"a_x,,b\"")]
    [InlineData("ShopInfo/lastWatchClickPowerADTime", "\"\"")]
    [InlineData("ShopInfo/BuyProduct", "\"a_1;b_2_;odd_id_3_2026-03-02 09:00:00;\"")]
    public void What_the_game_writes_or_repairs_is_sound_and_starts(string path, string json)
    {
        var save = SaveWith(path, json);
        Assert.True(SaveCheck.IsSound(save));

        // Being sound is not enough: the altered records are put in the store and loaded, and an
        // exception from Init fails the test.
        foreach (var (key, text) in save)
            Preferences.Set(key, text);
        DataStatic.Init();
    }

    [Fact]
    public void A_game_killed_at_any_frame_of_its_first_start_leaves_a_sound_save()
    {
        // The game is stopped before its files are deleted, and the new boot then finds no save,
        // as on a first start.
        Game.Kill();
        foreach (var file in Directory.GetFiles(Game.DataFolder, "save*"))
            File.Delete(file);
        Game.Boot();

        // The check runs after each frame, so a record that is written too early or half filled is
        // caught in the frame where it appears.
        while (!DataStatic.IsInited)
        {
            Game.Step();
            Assert.True(SaveCheck.IsSound(StoredRecords()));
        }
    }

    /// <summary>
    /// Records that do not exist yet are left out, so in the first frames of a new game the check
    /// may get fewer than three.
    /// </summary>
    static Dictionary<string, string> StoredRecords() =>
        new[] { nameof(PlayerInfo), nameof(PlayerRecordInfo), nameof(ShopInfo) }
            .Where(Preferences.Has)
            .ToDictionary(key => key, key => Preferences.Get(key)!);

    static Dictionary<string, string> SaveWith(string path, string json)
    {
        var (save, steps) = (StoredRecords(), path.Split('/'));
        var root = JsonNode.Parse(save[steps[0]])!;
        // A missing member is first created as 0, which gives ReplaceWith a node with a parent to
        // replace. This works for the last step of a path, because a number cannot be stepped
        // into.
        var member = steps[1..]
            .Aggregate(
                root,
                (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step]) ?? (node[step] = 0)
            );
        member.ReplaceWith(JsonNode.Parse(json));
        save[steps[0]] = root.ToJsonString();
        return save;
    }
}
