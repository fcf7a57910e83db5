namespace Ashveil.Game;

public sealed partial class Sound
{
    /// <summary>Applies the stored switches and asks for the menu's track.</summary>
    public void SoundState_Update()
    {
        SetBgmActive(csKey.GetInt(csKey.PP_SOUNDBGM) == 1);
        SetSoundActive(csKey.GetInt(csKey.PP_SOUNDEFFECT) == 1);
        Bgm(BGMLIST.Menu);
    }

    public void SaveBgmActive(bool state) => csKey.SetInt(csKey.PP_SOUNDBGM, state ? 1 : 0);

    public void SaveSoundActive(bool state) => csKey.SetInt(csKey.PP_SOUNDEFFECT, state ? 1 : 0);
}
