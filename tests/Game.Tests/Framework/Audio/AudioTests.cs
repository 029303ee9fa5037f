/*
 * Checks the audio manager by the sound sources it leaves in the scene, and haptics by the lines
 * they log. Each test starts its own game first, because the manager, the scene and the saved
 * settings are all reached through globals. Playing picks the sources that are sounding a given
 * clip, which is how most tests count voices and read volumes.
 */
namespace Korvallo.Game.Tests;

public class AudioTests
{
    static GameAudioManager Audio => Mgr.audioMgr;

    [Fact]
    public void A_sound_rests_a_tenth_of_a_second_and_has_five_voices_that_are_used_again()
    {
        using var game = Play.ToState();
        Audio.PlayCoinsCollect();
        // Five frames are shorter than the rest between two plays, so the second call is
        // swallowed; the seven used below are longer.
        game.Step(5);
        Audio.PlayCoinsCollect();
        Assert.Single(Playing("brunvale_coins_collect"));

        for (var i = 0; i < 6; i++)
        {
            game.Step(7);
            Audio.PlayCoinsCollect();
        }
        // One play and six more passed the rest, seven in all, yet no more than five sound
        // together.
        Assert.Equal(5, Playing("brunvale_coins_collect").Count);

        game.Run(2);
        Assert.Empty(Scene.FindAll<SoundSource>());
        Audio.PlayCoinsCollect();
        Assert.Single(Playing("brunvale_coins_collect"));
        // The silent voices stay as children of soundRoot, so the new sound takes one of them
        // instead of adding a sixth.
        Assert.Equal(5, Scene.Find("soundRoot")!.ChildCount);
    }

    [Fact]
    public void Waves_after_the_first_come_from_the_sea()
    {
        using var game = Play.ToState();
        Audio.PlaySound("Seawave", true, 0.5f);
        game.Run(1);
        Audio.PlaySound("Seawave", true, 0.5f);

        // The first wave plays at X 0 without falloff, the later one out at X 50 with it, both at
        // the volume asked for.
        Assert.Equal(
            [(0, null, 0.5f), (50, new Falloff(10, 80), 0.5f)],
            Playing("Seawave").Select(wave => (wave.Node.Position.X, wave.Falloff, wave.Volume))
        );
    }

    [Fact]
    public void Music_that_was_off_when_the_chapter_began_starts_when_it_is_switched_on()
    {
        using var game = Play.From(() =>
        {
            Saves.TutorialsDone();
            Audio.EnableMusic(false);
        });
        Assert.Empty(Playing("BGM0"));
        Assert.Same(Camera.Main!.Node, SoundListener.Current!.Node.Parent);

        Audio.EnableMusic(true);
        Audio.EnableMusic(false);
        // Switching off mutes the running music and doesn't stop it, so switching on again only
        // has to restore the volume.
        Assert.Equal(0, Assert.Single(Playing("BGM0")).Volume);
        Audio.EnableMusic(true);
        Assert.Equal(1, Assert.Single(Playing("BGM0")).Volume);
    }

    [Fact]
    public void A_new_scene_ends_the_music_whether_it_was_playing_or_waiting()
    {
        using var game = Play.ToState();
        Audio.PlayMusic("BGM0", 1);
        Audio.EnableMusic(false);
        // BGM1 is requested while music is off and so has to wait. InitEar must forget it along
        // with BGM0, or the switch below would start it.
        Audio.PlayMusic("BGM1", 1);

        Audio.InitEar();
        Audio.EnableMusic(true);

        Assert.DoesNotContain(Scene.FindAll<SoundSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void Levels_reach_what_is_playing_and_are_stored_without_undoing_other_settings()
    {
        using var game = Play.ToState();
        Audio.PlayMusic("BGM0", 1);
        Audio.PlayTap();
        // This changes another setting between the audio calls; a stale copy written back by them
        // would lose it.
        SaveStatic.SetManagerOnlyShowOwned(true);

        Audio.EnableSound(false);
        Audio.SetVoiceAdjust(0.25f);
        Audio.PlayTapBoat();

        // Music follows the adjusted level and the earlier tap is silenced. The boat tap, played
        // with sound off, adds no third source.
        Assert.Equal([0.25f, 0], Scene.FindAll<SoundSource>().Select(source => source.Volume));
        Assert.True(
            Mgr.saveMgr.Load<SettingInfo>() is { sound: false, soundAdjust: 0.25f, managerNoOnlyShowOwned: true }
        );
    }

    [Fact]
    public void Haptics_follow_the_stored_switch_and_then_its_changes()
    {
        using var game = Play.From(() =>
        {
            SaveStatic.SaveSettinginfoVibrate(false);
            SaveStatic.SaveSettingInfo();
        });
        // The stored switch is off, so this logs nothing; only the heavy one after the change
        // does.
        VibationUtils.VibrateLight();
        VibationUtils.Change(true);
        VibationUtils.VibrateHeavy();

        Assert.Contains("impact", Assert.Single(game.Lines, line => line.Message.StartsWith("Haptic")).Message);
    }

    /// <summary>
    /// IsPlaying is asked first, so the clip is read only on a source that is playing.
    /// </summary>
    static List<SoundSource> Playing(string name) =>
        Scene.FindAll<SoundSource>().FindAll(source => source.IsPlaying && source.Clip!.Name == name);
}
