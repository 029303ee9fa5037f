/*
 * Checks how saved records are loaded, repaired, stored and reset. Tests change the live records
 * or write JSON straight into Preferences, then call DataStatic.Init or restart the game and read
 * the result through Player, SaveStatic and DataStatic. Those are static and replaced by a load,
 * so a value has to be saved before the restart if it is to be found after it.
 */
namespace Korvallo.Game.Tests;

public sealed class DataStaticTests : PlayerTest
{
    /// <summary>
    /// Taken as text, so a snapshot does not change with the live objects and covers the serialised
    /// fields at once.
    /// </summary>
    static string[] LiveRecords =>
        [
            .. new BaseSaveInfo[]
            {
                DataStatic.GetPlayerInfo(),
                DataStatic.GetRecordInfo(),
                DataStatic.GetShopInfo(),
                DataStatic.settingInfo,
            }.Select(PrefsHelper.SerializeObject),
        ];

    [Fact]
    public void A_new_players_records_are_loaded_again_unchanged()
    {
        DataStatic.GetTutorialInfo().hasFinishNewerTutorial = true;
        Mgr.saveMgr.Save(DataStatic.GetTutorialInfo());
        // The ids are filled in by whichever start first asks for them.
        DataStatic.playerRecord.GetADID();
        DataStatic.playerRecord.GetKVID();
        DataStatic.SavePlayerRecord();
        var before = LiveRecords;

        // An hour passes, so a record that takes in the time of loading would show up as a
        // difference.
        Game.Restart(TimeSpan.FromHours(1), enterChapter: false);

        Assert.Equal(before, LiveRecords);
    }

    [Fact]
    public void A_new_player_has_the_first_chapter_and_what_is_free_in_each()
    {
        var chapters = DataStatic.GetPlayerInfo().chapters;

        // Just the chapter with id -1 is open at first, and the number of belts differs by
        // chapter.
        Assert.Equal(
            [(-1, true, "100", 2), (0, false, "200", 3), (1, false, "300", 6)],
            chapters.Select(chapter => (chapter.id, chapter.isUnlocked, chapter.money, chapter.BeltEnerge.Count))
        );
        Assert.Equal([true, false], chapters[2].rooms.Select(room => room.IsUnlock));
        Assert.Equal(
            [1],
            chapters[2]
                .rooms.SelectMany(room => room.WharfInfos)
                .Where(wharf => wharf.IsUnlock)
                .Select(wharf => wharf.wharfId)
        );
        Assert.Equal([1, 1], chapters[2].marketInfo.QueueLvList);
    }

    [Fact]
    public void An_older_save_gets_defaults_for_missing_texts_and_lists_but_not_for_numbers()
    {
        // Holds a null object, an empty list and an unknown field: the first two are filled in and
        // the third is ignored.
        Preferences.Set("PlayerInfo", """{"star":4,"chapters":[],"mergeGemsInfo":null,"retired":[1]}""");
        Preferences.Set("PlayerRecordInfo", """{"signupDays":2}""");
        Preferences.Set("ShopInfo", """{"Coupons":3}""");
        Preferences.Set("SettingInfo", """{"sound":true}""");

        DataStatic.Init();

        // The missing gem count is read as 0, not as the 20 of a new game.
        Assert.Equal(
            (4, 0, 3, "0"),
            (Player.GetStar(), Player.GetGem(), Player.GetAllChapter().Count, Player.GetMergeGemsInfo().currentMoney)
        );
        Assert.Equal((2, 0), (DataStatic.playerRecord.GetSignupDays(), DataStatic.playerRecord.GetInstallDays()));
        // OfflineBonus, like the music volume below, reads as 1 although the save lacks it.
        Assert.Equal((3, 1f), (DataStatic.GetShopInfo().Coupons, DataStatic.GetShopInfo().OfflineBonus));
        Assert.Equal((false, 1f), (SaveStatic.GetSettinginfoVibrate(), SaveStatic.GetSettinginfoBgmAdjust()));
        Assert.True(DataStatic.GetShopInfo().IsSound() && DataStatic.GetRecordInfo().IsSound());
    }

    [Fact]
    public void An_older_save_gains_the_chapters_and_managers_that_it_lacks()
    {
        var old = DataStatic.GetPlayerInfo();
        old.chapters = [old.chapters[1]];
        (old.chapters[0].isUnlocked, old.chapters[0].money) = (true, "777");
        old.managers = [ManagerInfo.GetNewManagerInfo(3, 9)];
        Mgr.saveMgr.Save(old);

        DataStatic.Init();

        // The kept chapter holds on to its 777 and takes its place by id between the two added
        // ones.
        Assert.Equal(
            [(-1, true, "100"), (0, true, "777"), (1, false, "300")],
            DataStatic.GetPlayerInfo().chapters.Select(chapter => (chapter.id, chapter.isUnlocked, chapter.money))
        );
        // The index is a position in the list: chapter 0 now stands second, at 1.
        Assert.Equal((1, 777), (Player.GetCurrentChapterUseIndex(), Player.GetMoney()));
        Assert.Equal(DicStatic.GetAllManagers().Count, Player.managers.Count);
        Assert.Equal(9, Player.GetManagerById(3)!.GetUnusedCardNum());
    }

    [Fact]
    public void The_player_is_saved_once_in_two_seconds_of_game_time()
    {
        DataStatic.Init();
        var saves = Listen(Events.OnSavePlayerInfo);
        // Waits for a save first, so that the two seconds are counted from a known start.
        Game.RunUntil(() => saves.Count == 1);
        Player.SetStar(5, false);

        Game.Run(1.9f);
        TimeScaleStatic.PauseGame();
        // Five paused seconds do not count. The save is due only after 1.9 + 0.2 = 2.1 seconds of
        // running time.
        Game.Run(5);
        Assert.Equal(0, Mgr.saveMgr.Load<PlayerInfo>().star);

        TimeScaleStatic.ResumeGame();
        Game.Run(0.2f);
        Assert.Equal((5, 2), (Mgr.saveMgr.Load<PlayerInfo>().star, saves.Count));
    }

    [Fact]
    public void A_new_game_keeps_purchases_and_history()
    {
        Player.SetGem(500, false);
        DataStatic.shop.SetNoad(true);
        DataStatic.playerRecord.SetGameTime(90);

        DataStatic.ResetData();

        // Gems fall back to the starting 20, while the ad-free purchase and the played time live
        // in records that the reset leaves alone.
        Assert.Equal(
            (20, true, 90),
            (Player.GetGem(), DataStatic.shop.HasNoad(), DataStatic.playerRecord.GetGameTime())
        );
    }

    [Fact]
    public void No_holder_of_the_settings_can_undo_the_change_of_another()
    {
        var heldSinceTheStart = DataStatic.settingInfo;
        // If this load made a second settings object, saving the one held from before would write
        // over the change made in between.
        SaveStatic.LoadSettingInfo();
        SaveStatic.SetManagerOnlyShowOwned(true);
        Mgr.saveMgr.Save(heldSinceTheStart);
        SaveStatic.SaveSettinginfoSound(false);

        Game.Restart(enterChapter: false);

        // The sound was switched, but never stored.
        Assert.Equal((true, true), (SaveStatic.GetManagerOnlyShowOwned(), SaveStatic.GetSettinginfoSound()));
    }
}
