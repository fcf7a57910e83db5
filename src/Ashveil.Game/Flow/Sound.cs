namespace Ashveil.Game;

/// <summary>The audio service for the whole run: one music track at a time, and effects that overlap.</summary>
public sealed partial class Sound : Component
{
    public const string NodeName = "5_Sound";

    /// <summary>For each effect, the earliest scaled time at which it may follow itself.</summary>
    private readonly Dictionary<SOUNDMENU, float> dic_SoundTimeList = [];

    private bool bBgm = true;
    private bool bEffect = true;

    public static Sound Instance => Singleton.FindOrCreate<Sound>(NodeName);

    public SoundSource? sc_AudioSource_Bgm { get; set; }

    public SoundSource? sc_AudioSource_Effect { get; set; }

    public float Bgm_Volume { get; set; } = 0.5f;

    public float Effect_Volume { get; set; } = 0.5f;

    public List<SoundClip?> Sound_effect { get; } = [];

    public List<float> Volum_effect { get; } = [];

    public List<SoundClip?> Sound_BGM { get; } = [];

    public List<float> Volum_BGM { get; } = [];

    /// <summary>The last effect played.</summary>
    public SOUNDMENU EffectSound { get; private set; } = SOUNDMENU.None;

    /// <summary>The last effect played, as an index.</summary>
    public int PlaySoundNum { get; private set; }

    /// <summary>The track last asked for, which plays whenever the music is on.</summary>
    public BGMLIST BgmSound { get; private set; } = BGMLIST.None;

    public int KeyNextNum { get; set; }

    /// <summary>The scaled seconds that must pass between repeats of an effect.</summary>
    public static float GetSoundLifeTime(SOUNDMENU sound) => sound switch
    {
        SOUNDMENU.Btn_Samll or SOUNDMENU.SpeechBubbleOpen or SOUNDMENU.Damage_Pc => 0.2f,
        SOUNDMENU.Door_Hit_Auto or SOUNDMENU.run_Pc_Water => 0.2f,
        SOUNDMENU.Jump or SOUNDMENU.Weapon4_Cast => 0.3f,
        SOUNDMENU.Death_Zombie_0 => 0.5f,
        _ => 0,
    };

    public bool GetBgmActive() => bBgm;

    public bool GetSoundActive() => bEffect;

    /// <summary>Stops the music, or starts the current track from its beginning.</summary>
    public void SetBgmActive(bool state)
    {
        bBgm = state;
        if (BgmSound == BGMLIST.None)
            return;

        if (state)
            Bgm(BgmSound);
        else
            BgmStop();
    }

    public void SetSoundActive(bool state) => bEffect = state;

    public void Bgm(BGMLIST sound) => Bgm(sound, Bgm_Volume);

    /// <summary>Starts a track at its own volume; <paramref name="volum"/> only mutes it, when 0.</summary>
    public void Bgm(BGMLIST sound, float volum)
    {
        BgmSound = sound;
        if (!bBgm || sc_AudioSource_Bgm is not { } source || Sound_BGM.ElementAtOrDefault((int)sound) is not { } clip)
            return;

        source.Volume = volum == 0 ? 0 : Volum_BGM[(int)sound];
        source.PlayLoop(clip);
    }

    public void BgmStop() => sc_AudioSource_Bgm?.Stop();

    public void Play(SOUNDMENU sound) => Play(sound, Effect_Volume);

    /// <summary>Plays an effect. The volume also applies to the effects that are still sounding.</summary>
    public void Play(SOUNDMENU sound, float volume)
    {
        if (sound == SOUNDMENU.None || !bEffect || !PassThrottle(sound))
            return;

        EffectSound = sound;
        PlaySoundNum = (int)sound;
        if (sc_AudioSource_Effect is not { } source || Sound_effect.ElementAtOrDefault(PlaySoundNum) is not { } clip)
            return;

        source.Volume = volume;
        source.PlayOnce(clip, Volum_effect[PlaySoundNum]);
    }

    /// <summary>Plays an effect after so many scaled seconds.</summary>
    public void PlayDelay(SOUNDMENU sound, float delay)
    {
        if (sound != SOUNDMENU.None)
            Run(PlayLater(sound, delay));
    }

    public void SoundKey_Failed() => KeyNextNum = 0;

    protected override void WhenCreated() => Node.KeepAlive = true;

    private IEnumerator<Wait> PlayLater(SOUNDMENU sound, float delay)
    {
        yield return delay;
        Play(sound);
    }

    // Only a sound that follows itself is held back, and only such a repeat starts its gap.
    private bool PassThrottle(SOUNDMENU sound)
    {
        if (sound != EffectSound)
            return true;
        if (dic_SoundTimeList.GetValueOrDefault(sound) > Clock.Time)
            return false;

        dic_SoundTimeList[sound] = Clock.Time + GetSoundLifeTime(sound);
        return true;
    }
}
