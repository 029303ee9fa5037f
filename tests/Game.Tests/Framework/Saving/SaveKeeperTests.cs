/*
 * Checks what the player still has after a quit, a kill, a damaged save or a full disk. Most tests
 * change the number of gems, stop or restart the game in some way and read the number again from
 * the newly loaded data. Where the player should be told, WatchNotices plays on and collects the
 * prompts. Damage is done directly in the files of the data folder, after the game has quit, so
 * that it does not write over them.
 */
using System.Text.Json.Nodes;

namespace Korvallo.Game.Tests;

public class SaveKeeperTests
{
    /// <summary>
    /// Goes through DataStatic on each access, so after a restart it shows what was loaded and not
    /// the old object.
    /// </summary>
    static int Gems
    {
        get => DataStatic.GetPlayerInfo().GetGem();
        set => DataStatic.GetPlayerInfo().SetGem(value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_minimising_saves_the_player_with_what_the_scene_adds_at_the_last_moment(bool quit)
    {
        using var game = Play.From(Saves.TutorialsDone);
        // Gems become 77 only while S1.inst is alive, so a save that came later would store 0.
        EvtDispatcher.AddListener(Events.OnSavePlayerInfo, _ => Gems = S1.inst.IsAlive() ? 77 : 0);

        // A kill gives no chance to save, so here the pause itself has to do it.
        if (!quit)
            Loop.Pause();
        game.Restart(killed: !quit);

        Assert.Equal(77, Gems);
    }

    [Theory]
    [InlineData(nameof(ShopInfo), 77)]
    [InlineData(nameof(TutorialInfo), 77)]
    [InlineData(nameof(PlayerRecordInfo), 77)]
    [InlineData("nothing", 20)]
    public void A_kill_never_keeps_the_mark_of_a_reward_without_the_reward(string marked, int gems)
    {
        using var game = Play.From(Saves.TutorialsDone);
        // Brings the state with 20 gems into the save first; that is what a kill falls back to
        // when nothing else is written.
        DataStatic.AutoSave();
        game.Step();

        if (marked == nameof(ShopInfo))
            Mgr.saveMgr.Save(new ShopInfo { hasNoAds = true });
        else if (marked == nameof(TutorialInfo))
            DataStatic.tutorial.SetFinishConveyorTutorial(false);
        else if (marked == nameof(PlayerRecordInfo))
            DataStatic.playerRecord.SetGameTime(9);
        // The reward is set after the mark, in the same step. If the mark were written alone, a
        // kill would keep it and lose the gems. With no mark, the change to 77 is not written at
        // all and 20 come back.
        Gems = 77;
        game.Step();
        game.Restart(killed: true);

        Assert.Equal(gems, Gems);
    }

    [Theory]
    [InlineData("PlayerInfo", "gem", null)]
    [InlineData("PlayerInfo", "gem", "many")]
    [InlineData("PlayerInfo", "CPoints", "lots")]
    [InlineData("PlayerRecordInfo", "lastLeaveGameDate", "never")]
    public void A_save_with_an_unreadable_value_gives_way_to_an_earlier_copy_and_the_player_is_told_once(
        string record,
        string member,
        string? value
    )
    {
        using var game = Play.From(() =>
        {
            Saves.TutorialsDone();
            // A number other than the usual 20 shows that the copy, and not a new game, was
            // loaded.
            Gems = 77;
        });
        game.Quit();
        var file = Path.Combine(game.DataFolder, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        // Each record is a JSON text held as a string inside the JSON file, so it is parsed a
        // second time and put back as a string.
        var broken = JsonNode.Parse((string)save[record]!)!;
        broken[member] = value;
        save[record] = broken.ToJsonString();
        File.WriteAllText(file, save.ToJsonString());

        // Only the copy of the last good start is left to fall back on.
        File.Delete(Path.Combine(game.DataFolder, "save.previous.json"));

        game.Restart();
        Assert.Contains("earlier", Assert.Single(WatchNotices(game)));
        Assert.Equal(77, Gems);

        // The first start has dealt with the damage, so another one finds a readable save and says
        // nothing.
        game.Restart();
        Assert.Empty(WatchNotices(game));
    }

    [Fact]
    public void When_no_copy_can_be_read_the_player_is_told_that_the_game_is_new()
    {
        using var game = Play.From(Saves.TutorialsDone);
        game.Quit();
        // The file itself is sound JSON, but the player record within it breaks off. Every copy
        // gets the same text, so none is left to fall back on.
        foreach (var file in Directory.GetFiles(game.DataFolder, "save*.json"))
            File.WriteAllText(file, """{"PlayerInfo":"{"}""");

        game.Restart();

        Assert.Contains("new game", Assert.Single(WatchNotices(game)));
    }

    [Fact]
    public void A_full_disk_is_reported_once()
    {
        using var game = Play.Launch(new() { Disk = new FullDisk() });
        game.ExpectError("Could not write");
        game.EnterChapter();

        // The writer has a thread of its own.
        Assert.True(SpinWait.SpinUntil(() => Preferences.IsFailing, TimeSpan.FromMinutes(1)));

        Assert.Contains("disk", Assert.Single(WatchNotices(game)));
    }

    /// <summary>Plays on for a while, and returns the prompts that were drawn in front of even a tutorial.</summary>
    static IEnumerable<string> WatchNotices(Play game)
    {
        // Labels are collected and not their texts, so a notice that stays for several seconds
        // counts once.
        var seen = new HashSet<Label>();
        for (var second = 0; second < 30; second++)
        {
            game.Run(1);
            // There may be no prompt panel at a given second. One drawn no higher than the
            // tutorial panel is left out, as a tutorial could hide it.
            if (
                Mgr.uiMgr.Get<PromptPopPanel>()?.m_go is { } prompts
                && prompts.Require<Canvas>().SortOrder > (int)eUILayer.TutorialPanel
            )
                seen.UnionWith(prompts.GetAllInChildren<Label>());
        }
        return seen.Select(label => label.Text);
    }

    sealed class FullDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes) =>
            throw new IOException("No space left on device");
    }
}
