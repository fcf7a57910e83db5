/*
 * Plays sound effects, footsteps and music through the Sound service and checks what reaches a
 * RecordedAudio, which stands where the audio device would be. xUnit makes a new instance of the
 * class for each test, so the world, the recording and the service start fresh and Dispose ends
 * that world. Time moves only through the test world, which is how the tests place a sound inside
 * or outside a gap, a delay or a pause.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly RecordedAudio audio = new();
    private readonly TestWorld world;
    private readonly Sound sound;

    public SoundTests()
    {
        // The world must exist before World.Add can put the service in it, and Sound.Instance is
        // read only after that.
        world = new TestWorld(new Host { Audio = audio });
        World.Add(SoundBuilder.Build());
        sound = Sound.Instance;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_effect_plays_its_own_clip_at_its_own_volume_times_the_latest_one_given()
    {
        var effects = Enum.GetValues<SOUNDMENU>();
        foreach (var effect in effects)
            sound.Play(effect);

        Assert.Equal(effects.Except([SOUNDMENU.None]).Select(effect => effect.ToString()), audio.Effects);
        // With no volume given, the factor is 0.5. The later call with 0.1 changes what the same
        // first entry reports.
        Assert.Equal(sound.Volum_effect[0] * 0.5f, audio.Played[0].Volume);
        sound.Play(SOUNDMENU.Jump, 0.1f);
        Assert.Equal(sound.Volum_effect[0] * 0.1f, audio.Played[0].Volume);
    }

    [Fact]
    public void A_repeat_is_dropped_inside_the_gap_that_the_previous_repeat_began()
    {
        // The second Jump is a repeat and is heard, which starts the gap. The third comes 0.05
        // seconds into it and is dropped; the fourth comes 0.35 seconds after the start and is
        // heard.
        float[] waits = [0, 0.05f, 0.05f, 0.3f];
        Assert.Equal([true, true, false, true], waits.Select(wait => IsHeardAfter(wait, SOUNDMENU.Jump)));

        Assert.True(IsHeardAfter(0, SOUNDMENU.Btn_Samll));
        // Another effect came between, so this Jump is no repeat and is heard at once. The next
        // one is a repeat inside the gap that the last heard repeat began.
        Assert.True(IsHeardAfter(0, SOUNDMENU.Jump));
        Assert.False(IsHeardAfter(0, SOUNDMENU.Jump));
    }

    [Fact]
    public void Gaps_and_delays_stand_still_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        sound.PlayDelay(SOUNDMENU.Heal, 0.7f);
        // A full second passes before each call, yet the third is dropped because the gap does not
        // run down at scale 0. Btn_Middle repeats with no wait and is still heard.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => IsHeardAfter(1, SOUNDMENU.Btn_Samll)));
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(_ => IsHeardAfter(0, SOUNDMENU.Btn_Middle)));

        Clock.Scale = 1;
        // The delay of 0.7 seconds has used up nothing during the pause: at 0.6 it is still
        // waiting, at 0.8 it has played.
        world.Play(0.6f);
        Assert.DoesNotContain("Heal", audio.Effects);
        world.Play(0.2f);
        Assert.Contains("Heal", audio.Effects);
    }

    [Fact]
    public void Switching_music_on_plays_the_track_asked_for_while_it_was_off()
    {
        sound.Bgm(BGMLIST.Menu);
        sound.SetBgmActive(false);
        sound.Bgm(BGMLIST.Bettle);
        Assert.Null(audio.Music);

        sound.SetBgmActive(true);
        Assert.Equal(("Bettle", sound.Volum_BGM[1]), (audio.Music?.Clip.Name, audio.Music?.Volume));
    }

    [Fact]
    public void Music_outlives_a_scene_load_but_not_its_service()
    {
        sound.Bgm(BGMLIST.Menu);
        Scenes.Register("empty", _ => { });
        Scenes.Load("empty");
        world.Step();
        Assert.NotNull(audio.Music);

        sound.Node.DestroyNow();
        Assert.Null(audio.Music);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_menu_applies_the_stored_switches(bool music, bool effects)
    {
        sound.SaveBgmActive(music);
        sound.SaveSoundActive(effects);
        sound.SoundState_Update();
        Assert.Equal((music, effects), (audio.Music != null, IsHeardAfter(0, SOUNDMENU.Jump)));

        // Where music was stored as off, switching it on now reveals that SoundState_Update had
        // asked for the Menu track all the same.
        sound.SetBgmActive(true);
        Assert.Equal("Menu", audio.Music?.Clip.Name);
    }

    [Fact]
    public void Footsteps_follow_the_ground_and_sound_only_for_a_marked_model_in_a_stage()
    {
        var hero = new Sound_Foot { SoundActive = true };
        // Silent because no stage is in play yet. The next call is silent because its Sound_Foot
        // is not marked with SoundActive.
        hero.OnSoundFoot();
        Manager.Instance.bGamePlay = true;
        new Sound_Foot().OnSoundFoot();
        Assert.Empty(audio.Effects);

        hero.OnSoundFoot();
        Manager.Instance.SetFootSound(SOUNDMENU.run_Pc_Water);
        hero.OnSoundFoot();
        Assert.Equal(["run_Pc", "run_Pc_Water"], audio.Effects);
    }

    private bool IsHeardAfter(float seconds, SOUNDMENU effect)
    {
        world.Play(seconds);
        var before = audio.Played.Count;
        sound.Play(effect);
        return audio.Played.Count > before;
    }
}
