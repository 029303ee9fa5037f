/*
 * Takes Preferences through kills, quits, damaged files and disk faults, and checks which save
 * comes back. A test sets a value, ends the game with Quit or Kill, starts it again with Boot on
 * the same folder and reads Money and Preferences.Origin. FaultyDisk does the file work and fails
 * at a chosen step, while RestartWith spoils files between a quit and a boot. IsSound lets the
 * host refuse a save that parses well.
 */
using System.Text;

namespace Korvallo.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly FaultyDisk disk = new();
    readonly HeadlessHost host;

    public PreferencesTests() => host = new(new() { Disk = disk, IsSaveSound = IsSound });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_kill_keeps_whole_frames_and_a_quit_or_a_pause_keeps_everything()
    {
        Assert.Equal(SaveOrigin.New, Preferences.Origin);
        // What a Committing handler sets must go into the very save being committed, so the reward
        // cannot be lost while the claim is kept. The quotes and the fish test the escaping.
        Preferences.Committing += () => Preferences.Set("reward", "paid \"鮭\"");
        Preferences.Set("claimed", "yes");
        host.Step();
        // No step follows, so this is never committed and the kill must lose it.
        Preferences.Set("money", "1");
        host.Kill();
        host.Boot();
        Assert.Equal(("yes", "paid \"鮭\"", null), (Preferences.Get("claimed"), Preferences.Get("reward"), Money));

        Preferences.Set("money", "2");
        // The pause has to save by itself, as no step comes between it and the kill.
        Loop.Pause();
        host.Kill();
        host.Boot();
        Assert.Equal("2", Money);

        SaveAndRestart("3");
        Assert.Equal(("3", SaveOrigin.Latest), (Money, Preferences.Origin));
    }

    [Fact]
    public void A_text_changed_after_its_commit_leaves_the_committed_one_whole()
    {
        Preferences.Set("money", "123456789");
        host.Step();
        // Neither value is committed before the kill. One is shorter than the committed text and
        // one is as long, so either would show if it leaked into the bytes of the earlier commit.
        Preferences.Set("money", "42");
        Preferences.Set("money", "987654321");
        host.Kill();
        host.Boot();

        Assert.Equal("123456789", Money);
    }

    /// <summary>
    /// Only a failure reported after the move has taken place leaves the new save. In the other
    /// cases the old one must still load, even where the move had already put it under the backup's
    /// name.
    /// </summary>
    [Theory]
    [InlineData(Fault.WriteFails, "old")]
    [InlineData(Fault.ReadOnly, "old")]
    [InlineData(Fault.WriteIsCutShort, "old")]
    [InlineData(Fault.MoveFails, "old")]
    [InlineData(Fault.MoveStopsHalfway, "old")]
    [InlineData(Fault.MoveFailsAfterwards, "new")]
    public void A_failure_anywhere_in_a_commit_leaves_the_old_save_or_the_new(Fault fault, string expected)
    {
        // Two saves are made so that an earlier copy exists too: falling back as far as "older"
        // would be a failure.
        SaveAndRestart("older");
        SaveAndRestart("old");
        host.ExpectError("Could not write save.json");

        disk.Fault = fault;
        Preferences.Set("money", "new");
        host.Quit();
        Assert.True(Preferences.IsFailing);
        disk.Fault = Fault.None;
        host.Boot();

        Assert.Equal(expected, Money);
        Assert.Contains(host.Lines, line => line.Message.EndsWith("giving up"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        host.ExpectError("Could not write save.json");
        disk.Fault = Fault.WriteFails;
        Preferences.Set("money", "5");
        host.Step();
        // The failure need not be known when Step returns, so it is polled for up to a minute.
        Assert.True(SpinWait.SpinUntil(() => Preferences.IsFailing, TimeSpan.FromMinutes(1)));

        disk.Fault = Fault.None;
        // Nothing has been set since the failure, so the quit must write the value that is still
        // owed.
        host.Quit();
        host.Boot();

        Assert.Equal("5", Money);
    }

    /// <summary>
    /// The cases are an empty file, a text cut short, zero bytes, JSON of the wrong shape, values
    /// that are not strings, and two saves that parse but that IsSound refuses, "NaN" by returning
    /// false and "?" by throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\":\"3\",\"gems\":\"1")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[\"money\"]")]
    [InlineData("{\"money\":3}")]
    [InlineData("{\"money\":null}")]
    [InlineData("{\"money\":\"NaN\",\"gems\":\"1\"}")]
    [InlineData("{\"money\":\"?\"}")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_loads_whole(string damage)
    {
        // Two saves leave "2" as the latest and "1" as the previous one, which is what must load
        // once the latest is spoiled.
        SaveAndRestart("1");
        SaveAndRestart("2");

        RestartWith(damage, SaveFolder.Latest);

        // Some of the damaged texts hold gems. Finding it would mean that a save was loaded in
        // part.
        Assert.Equal(("1", false, SaveOrigin.EarlierCopy), (Money, Preferences.Has("gems"), Preferences.Origin));
        Assert.Equal(damage, File.ReadAllText(PathOf("save.json.unreadable-1")));
        // No file is named, so this is a plain restart. It shows that the recovered save has
        // become the latest again.
        RestartWith(damage);
        Assert.Equal(("1", SaveOrigin.Latest), (Money, Preferences.Origin));
    }

    [Fact]
    public void The_save_that_last_started_well_is_the_last_resort_and_no_bad_file_is_overwritten()
    {
        SaveAndRestart("good");
        Preferences.Set("money", "changed since the start");
        // This must keep the save that the start loaded, "good", and not the value set just
        // before.
        Preferences.KeepAsGood();
        SaveAndRestart("later");

        RestartWith("first", SaveFolder.Latest, SaveFolder.Previous);
        Assert.Equal(("good", SaveOrigin.EarlierCopy), (Money, Preferences.Origin));

        // The spoiled previous save was set aside by the last start, so with these two gone
        // nothing readable is left.
        RestartWith("second", SaveFolder.Latest, SaveFolder.LastGoodStart);
        Assert.Equal((null, SaveOrigin.Lost), (Money, Preferences.Origin));
        // Four files were spoiled, and all four must remain under names of their own.
        Assert.Equal(
            ["first", "first", "second", "second"],
            Directory.GetFiles(host.DataFolder, "*unreadable*").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public void A_read_error_stops_the_start_and_changes_nothing()
    {
        SaveAndRestart("1");
        // The quit lets go of the folder and finishes the writing, so the contents taken next can
        // only change through the failed boot.
        host.Quit();
        var before = FolderContents();

        disk.Fault = Fault.ReadFails;
        // A file that cannot be read may still be whole, so the start must throw instead of
        // setting it aside or falling back to an earlier copy.
        Assert.Contains("cannot be read", Assert.Throws<SaveException>(host.Boot).Message);
        Assert.Equal(before, FolderContents());

        disk.Fault = Fault.None;
        host.Boot();
        Assert.Equal("1", Money);
    }

    [Fact]
    public void A_start_that_fails_in_its_first_scene_lets_go_of_the_folder()
    {
        SaveAndRestart("1");
        // Without this quit the broken start would fail because the folder is taken, before it got
        // to its scene.
        host.Quit();
        var broken = new BootOptions { DataFolder = host.DataFolder, FirstScene = "Missing" };

        Assert.Throws<KeyNotFoundException>(() => new HeadlessHost(broken));

        host.Boot();
        Assert.Equal("1", Money);
    }

    [Fact]
    public void A_second_game_cannot_take_the_same_folder() =>
        Assert.Contains(
            "already running",
            Assert.Throws<SaveException>(() => new SaveFolder(host.DataFolder, disk)).Message
        );

    public enum Fault
    {
        None,
        ReadFails,
        WriteFails,
        ReadOnly,
        WriteIsCutShort,
        MoveFails,
        MoveStopsHalfway,
        MoveFailsAfterwards,
    }

    static string? Money => Preferences.Get("money");

    /// <summary>
    /// A save without money gives null here and counts as sound.
    /// </summary>
    static bool IsSound(IReadOnlyDictionary<string, string> save) =>
        save.GetValueOrDefault("money") is var money && money == "?" ? throw new FormatException() : money != "NaN";

    string PathOf(string file) => Path.Combine(host.DataFolder, file);

    string[] FolderContents() => [.. Directory.GetFiles(host.DataFolder).Order().Select(f => f + File.ReadAllText(f))];

    /// <summary>
    /// Naming no files makes RestartWith a plain quit and boot, and the quit commits the value.
    /// </summary>
    void SaveAndRestart(string money)
    {
        Preferences.Set("money", money);
        RestartWith("");
    }

    void RestartWith(string damage, params string[] files)
    {
        // The quit comes first because it may write a save, which would replace the damage. The
        // boot then reads the spoiled files.
        host.Quit();
        foreach (var file in files)
            File.WriteAllBytes(PathOf(file), Encoding.UTF8.GetBytes(damage));
        host.Boot();
    }

    sealed class FaultyDisk : Disk
    {
        /// <summary>
        /// Volatile because a write may run on another thread than the test that sets it.
        /// </summary>
        public volatile Fault Fault;

        public override byte[]? Read(string path)
        {
            FailOn(Fault.ReadFails);
            return base.Read(path);
        }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            FailOn(Fault.WriteFails);
            // UnauthorizedAccessException is not an IOException, so a handler for the latter alone
            // would miss it.
            if (Fault == Fault.ReadOnly)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            // The first five bytes do reach the disk before the failure, which leaves a torn file
            // behind. A save must have at least five.
            base.Write(path, Fault == Fault.WriteIsCutShort ? bytes[..5] : bytes);
            FailOn(Fault.WriteIsCutShort);
        }

        public override void Move(string from, string to, string? backup = null)
        {
            FailOn(Fault.MoveFails);

            // Windows can fail with the old file already under the backup's name, and the new one not yet in place.
            if (Fault == Fault.MoveStopsHalfway && File.Exists(to))
                base.Move(to, backup!);
            FailOn(Fault.MoveStopsHalfway);

            base.Move(from, to, backup);
            // The new file is in place by now, though the caller is told that the move failed.
            FailOn(Fault.MoveFailsAfterwards);
        }

        void FailOn(Fault fault)
        {
            if (Fault == fault)
                throw new IOException(fault.ToString());
        }
    }
}
