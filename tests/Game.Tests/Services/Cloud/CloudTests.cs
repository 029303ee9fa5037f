/*
 * Saves the four player records as one bundle, loads them back, and tries a cloud load without an
 * account. The bundle is read from the temporary file that saving writes.
 */
namespace Korvallo.Game.Tests;

public class CloudTests : ServiceTest
{
    [Fact]
    public void A_bundle_brings_all_four_records_back_and_an_incomplete_one_replaces_none()
    {
        Start();
        DataStatic.player.SetGem(77, false);
        DataStatic.shop.SetCoupons(3);
        CloudSaveData.Save();
        var bundle = File.ReadAllBytes(CloudManager.TMP_FILE_SAVE_PATH);

        DataStatic.player.SetGem(500, false);
        DataStatic.shop.SetCoupons(9);
        // Every record now differs from the bundle, so each one must be seen to come back.
        DataStatic.playerRecord.Signup();
        Saves.TutorialsDone();
        Assert.Throws<InvalidDataException>(() => CloudSaveData.Load("""{"playerInfo":{}}"""u8.ToArray()));
        // The rejected bundle has one record only; the changed values must survive it untouched.
        Assert.Equal((500, 9, 1, true), Live());

        CloudSaveData.Load(bundle);
        Assert.Equal((77, 3, 0, false), Live());

        static (int, int, int, bool) Live() =>
            (
                DataStatic.player.GetGem(),
                DataStatic.shop.GetCoupons(),
                DataStatic.playerRecord.GetSignupDays(),
                DataStatic.tutorial.HasFinishShopTutorial()
            );
    }

    [Fact]
    public void Without_an_account_a_load_ends_at_once()
    {
        var (cloud, ends) = (new CloudManager(), 0);
        cloud.Init();

        cloud.Load(() => ends++);

        // No time is run, so the callback must have come within the call itself.
        Assert.Equal((1, false), (ends, cloud.IsInited()));
    }
}
